/*
 * Builds one list row with its parts placed from the size passed in, so the same code serves rows
 * of different widths. It only creates the parts: the row's component fills in texts, head, medal
 * and reward whenever it is given a player. Backgrounds, medals and place number lie on top of
 * each other and are switched on or off then.
 */
namespace Q.Framework.MatchGame;

/// <summary>A row: the medal or the place, the head, the name, the points with their icon, and what the place pays.</summary>
public static class StarRankItemTemplate
{
    private static readonly string[] Medals = ["ranking/medal#yellow,1", "ranking/medal#grey,2", "ranking/medal#orange,3"];

    public static StarRankItem Build(Vector2 size, StarRankLook look)
    {
        var row = new Node(nameof(StarRankItem)) { Size = size };
        var (width, height) = (size.X - 12, size.Y - 8);
        var other = row.Plate(Tint.Cream, width, height);
        var own = row.Plate(Tint.Yellow, width, height);
        var left = -width / 2;
        var pointsX = width / 2 - 150;
        var nameStart = left + 180;
        // The name takes what is left between the head and the points. A 560 wide row gives width
        // 548, left -274, pointsX 124 and nameStart -94, so the name gets 170.
        var nameWidth = pointsX - 48 - nameStart;
        var name = row.PlainText(26, nameWidth, x: nameStart + nameWidth / 2, y: 4).Aligned(Anchors.Left);

        // Another player chose this name.
        name.Markup = false;
        var points = row.Child("points", pointsX, 0);
        points.Icon(look.PointArt, 38, x: -28);
        var pointText = points.OutlinedText(28, 60, x: 20, y: 2, tint: look.Accent);
        var reward = row.Child("reward", width / 2 - 56, 0);
        var icon = reward.Icon(null, 58, y: 8);
        // The count hangs on the icon's node, so hiding the icon for a place that pays nothing
        // hides the count too.
        var count = icon.Node.OutlinedText(20, 80, y: -30, tint: Tint.Orange);
        return row.Add(new StarRankItem
        {
            otherPlayerBg = other,
            selfPlayerBg = own,
            rankNums = Array.ConvertAll(Medals, medal => row.Picture(medal, left + 44, 3).Node.Scaled(0.78f)),
            RankNumText = [row.OutlinedText(32, 72, x: left + 44, y: 3, tint: look.Accent)],
            headImg = row.Icon(null, height - 22, x: left + 124, y: 2),
            NameText = [name],
            StarNumText = [pointText],
            iconImg = icon,
            iconNumText = count,
        });
    }
}
