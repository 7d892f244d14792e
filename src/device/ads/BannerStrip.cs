namespace Tallowmere.Device;

/// <summary>The quiet strip at the foot of the screen where a phone shows a banner.</summary>
public sealed class BannerStrip(Label caption, Func<string> text) : Component
{
    public const int Height = 64;

    internal static BannerStrip Build(DeviceScreen screen)
    {
        var strip = screen.Root.Child("banner").Anchored(Anchors.Bottom).Pivoted(Anchors.Bottom).Sized(Screen.Width, Height);
        strip.SiblingIndex = 0;
        strip.Add(new Image { Sprite = Art.Get("device/banner") });
        var caption = strip.Child("caption").Sized(440, 36).Add(new Label { FontSize = 20, Color = Color.Hex("#a9c1e6") });
        return strip.Add(new BannerStrip(caption, () => screen.Say(DeviceTexts.Banner)));
    }

    protected override void OnEnable() => OnUpdate();

    // The language may change while the strip is up.
    protected override void OnUpdate() => caption.Text = text();
}
