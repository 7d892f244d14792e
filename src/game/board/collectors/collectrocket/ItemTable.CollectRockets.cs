namespace EliminateModule;

public static partial class ItemTable
{
    private static IEnumerable<ItemKind> CollectRockets()
    {
        var directions = Enum.GetValues<EliminateRocketDirection>();

        // The rules do not resolve the family's own type, so a level that names it gets the first of the family.
        yield return TankRocket(EliminateItemType.CollectRocket, ItemColour.All[0], directions[0]);
        foreach (var colour in ItemColour.All)
        {
            foreach (var direction in directions)
            {
                var type = EliminateItemType.RedCollectRocketUp + directions.Length * colour.Index + (int)direction;
                yield return TankRocket(type, colour, direction);
            }
        }
    }

    /// <summary>Any hit would spend the rocket without firing it, so none reaches it.</summary>
    private static ItemKind TankRocket(EliminateItemType type, ItemColour colour, EliminateRocketDirection direction)
    {
        var template = new CollectRocketTemplate(colour, direction);
        var isUpright = direction is EliminateRocketDirection.Up or EliminateRocketDirection.Down;
        return new(type, ItemTraits.None, template.Picture)
        {
            Match = EliminateItemType.CollectRocket,
            Target = EliminateItemType.None,
            Width = isUpright ? 1 : 2,
            Height = isUpright ? 2 : 1,
            Click = EliminateClickEffectType.Self,
            Build = template.Build,
            Crushes = [new(template.Launch)],
            Sounds = ["tank_launch"],
        };
    }
}
