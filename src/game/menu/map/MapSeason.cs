namespace Q.Framework.MatchGame.Map;

/// <summary>What a chapter of the map is dressed with. Heights are pixels from the start of the round.</summary>
/// <param name="Lake">Where the ground's picture has water, so that nothing is planted there.</param>
/// <param name="Landmarks">One for the hollow of each bend of the road, from the bottom up.</param>
internal sealed record MapSeason(
    string Name,
    int Levels,
    (float From, float To) Lake,
    string[] Landmarks,
    string[] Trees,
    string[] Undergrowth)
{
    public static readonly MapSeason[] Round =
    [
        new(
            "spring",
            Levels: 15,
            Lake: (900, 1320),
            Landmarks: ["map/sheep", "map/cottage#red", "map/ducks", "map/windmill", "map/stall#pink"],
            Trees: ["map/tree#green,blossom", "map/tree#pink,blossom", "map/tree#green"],
            Undergrowth: ["map/flowers#pink", "map/flowers#white", "map/flowers#purple", "map/bush#green"]),
        new(
            "summer",
            Levels: 15,
            Lake: (2680, 3530),
            Landmarks: ["map/beach", "map/lighthouse", "launch/boat", "map/cottage#blue"],
            Trees: ["map/tree#green,fruit", "map/tree#green", "map/pine"],
            Undergrowth: ["map/flowers#yellow", "map/flowers#red", "map/bush#green", "map/rock"]),
        new(
            "winter",
            Levels: 15,
            Lake: (4890, 5310),
            Landmarks: ["map/pine#snow", "map/snowman", "map/igloo", "map/cottage#red,snow", "map/stall#blue"],
            Trees: ["map/pine#snow", "map/pine#snow", "map/tree#ice"],
            Undergrowth: ["map/rock#snow", "map/bush#white"]),
        new(
            "autumn",
            Levels: 12,
            Lake: (6660, 7080),
            Landmarks: ["map/harvest", "map/ducks", "map/windmill", "map/cottage#purple"],
            Trees: ["map/tree#orange", "map/tree#red", "map/tree#yellow,fruit"],
            Undergrowth: ["map/toadstool", "map/bush#orange", "map/rock"]),
    ];
}
