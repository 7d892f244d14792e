namespace Q.Framework.MatchGame;

/// <summary>A coloured button with a caption, and room for an icon before it.</summary>
public sealed class KitButton : Button
{
    private const float IconShare = 0.56f;

    public required Image Face { get; init; }

    public required Label Caption { get; init; }

    /// <summary>Puts a picture before the caption: a coin before a price.</summary>
    public KitButton WithIcon(string art)
    {
        var box = Caption.Node.Size;
        var row = Node.Row(box.X, Node.Size.Y, spacing: 8, y: Caption.Node.Y);
        row.Icon(art, Node.Size.Y * IconShare);
        row.Adopt(Caption.Node.Sized(0, box.Y));
        return this;
    }
}
