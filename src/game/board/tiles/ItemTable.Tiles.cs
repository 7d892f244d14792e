/*
 * Makes one tile kind for each entry of ItemColour.All and builds its sprites. BuildTile puts a
 * plain face, three badges, a hidden glow and a shell on the rig and hands them to an
 * EliminateMatchItem.
 */
using static EliminateModule.ItemTraits;

namespace EliminateModule;

public static partial class ItemTable
{
    private static IEnumerable<ItemKind> Tiles() => ItemColour.All.Select(colour =>
        new ItemKind(colour.Tile, Matches | HitInGroup | HitByProps | HitsNeighbours | Falls | Flies, $"board/tile#{colour.Tint}")
        {
            Build = rig => BuildTile(rig, colour),
            Crushes = [new(BreakEffects.Pop(colour.Light, Debris.Shards(colour.Tint)))],
            Sounds = ["tile_pop", "tile_land"],
        });

    private static EliminateMatchItem BuildTile(ItemRig rig, ItemColour colour)
    {
        // The plain face is the emblem on the tile's own picture, which the badges cover.
        var plain = rig.Show.Child("plain").Add(new SpriteRenderer());
        // The plain face comes first in matchSprites, followed by the rocket, bomb and ball
        // badges.
        return new EliminateMatchItem
        {
            matchSprites = [plain, Badge("rocket"), Badge("bomb"), Badge("ball")],
            lightGO = rig.Sprite("light", "board/tile_glow", order: -1).Node.Hidden(),
            shellSprireRenderer = rig.Sprite("shell", "board/shell", order: 2, x: 0.22f, y: 0.24f),
            IsExistSeafaringActivity = false,
        };

        SpriteRenderer Badge(string prop)
        {
            var badge = rig.Sprite(prop, $"board/tile_hint#{colour.Tint},{prop}", order: 1);
            // Badges start inactive, so a newly built tile shows its plain face.
            badge.Node.Active = false;
            return badge;
        }
    }
}
