namespace Tesselkit;

/// <summary>Receives a packed sprite, or null when packing failed.</summary>
public delegate void OnCallBackTexRect(Sprite? sprite);
