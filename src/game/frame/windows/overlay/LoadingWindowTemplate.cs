namespace Q.Framework.MatchGame;

/// <summary>A spinner over a shade. The shade is in the picture, so that a white mask colour shows it dark.</summary>
public static class LoadingWindowTemplate
{
    public static LoadingWindow Build()
    {
        var root = new Node { Order = WindowOrder.LoadingOverlay };
        var mask = root.Blocker(Color.White);
        mask.Sprite = Art.Get("ui/shade");
        root.Plate(Tint.Cream, 190, 196).Spinner(y: 6);
        return root.Add(new LoadingWindow { maskImage = mask, IsChangeCanvasLayer = false });
    }
}
