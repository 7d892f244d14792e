namespace Q.Framework.MatchGame;

/// <summary>Holds a button and what its click does.</summary>
public sealed class GiftPack : Component
{
    public required Button Btn;
    public Action? OnBtnClick;

    public void Init() => Btn.Clicked += OnBtnClick;
}
