namespace Q.Framework.MatchGame.Map;

/// <summary>The sky behind the map, on a camera of its own.</summary>
public sealed class MapBackround : Component
{
    private const float ViewSize = 7;
    private const float FadeTime = 0.5f;

    public required Camera mapCamera;
    public required SpriteRenderer backgroundSprite;

    public bool IsActive { get; private set; }

    public void SetActive(bool active, bool isPlayAnim)
    {
        backgroundSprite.Color = Color.White.WithAlpha(isPlayAnim && active ? 0 : 1);
        if (!isPlayAnim)
        {
            Settle();
            return;
        }

        mapCamera.Enabled = mapCamera.Node.Active = true;
        backgroundSprite.FadeTo(active ? 1 : 0, FadeTime).OnComplete(Settle);

        void Settle() => IsActive = mapCamera.Enabled = mapCamera.Node.Active = active;
    }

    protected override void OnStart() => mapCamera.Size = ViewSize;
}
