namespace Tesselkit;

/// <summary>A request that is being served, with everyone who waits for it.</summary>
public sealed class GetTextureData
{
    public required string name;
    public required Texture texture2D;
    public OnCallBackTexRect? callback;
}
