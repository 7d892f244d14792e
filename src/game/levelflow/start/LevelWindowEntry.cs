namespace Q.Framework.MatchGame;

/// <summary>A part of the level start window that needs nothing from it once it is built.</summary>
internal sealed class LevelWindowEntry(Action<Popup> addTo) : LevelWindowPart
{
    public override void AddTo(Popup popup) => addTo(popup);
}
