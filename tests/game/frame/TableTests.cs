/*
 * Checks how the data tables and assets are loaded: errors in a table, links between tables, level
 * sets laid over the base table, and paths that cannot be found. Most tests use the shared game
 * with its real data. Assets.Mount puts made-up JSON in place of a file, and the loaders read it
 * from there.
 */
namespace Tallowmere.Game.Tests;

public sealed class TableTests : IDisposable
{
    /// <summary>
    /// Tables are asked for by their .asset path but read from the .json of the same name, which is
    /// the name that errors carry.
    /// </summary>
    private const string Table = MatchGameConst.Data + "Packs.asset";
    private const string File = MatchGameConst.Data + "Packs.json";

    private readonly TestGame game = TestGame.WithServices();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The rows are a repeated ID, a Price that is not accepted, a reward ID that is no number, two
    /// IDs against one amount, and JSON that breaks off. The last has no complete row, so its error
    /// gives a line number.
    /// </summary>
    [Theory]
    [InlineData("""[{"ID":1},{"ID":1}]""", "row 2")]
    [InlineData("""[{"ID":1},{"ID":2,"Price":3}]""", "row 2")]
    [InlineData("""[{"ID":1,"RewardIdStr":"3|x","RewardNumStr":"1|1"}]""", "row 1")]
    [InlineData("""[{"ID":1,"RewardIdStr":"3|5","RewardNumStr":"1"}]""", "row 1")]
    [InlineData("""[{"ID":1""", "LineNumber")]
    public void A_malformed_table_is_reported_with_its_place_and_may_be_loaded_again(string json, string place)
    {
        Assets.Mount(File, json);
        Assert.Null(game.Root.ConfigDataService.LoadData<GiftPackData>(Table));
        Assert.Contains(game.Log.Errors, error => error.Contains(File) && error.Contains(place));

        // A failed load must not be remembered, or this mended file would never be read. The
        // trailing '|' adds no third ID, so two amounts are enough.
        Assets.Mount(File, """[{"ID":1,"RewardIdStr":"3|5|","RewardNumStr":"1|2"}]""");
        var table = game.Root.ConfigDataService.LoadData<GiftPackData>(Table)!;
        Assert.Equal([3, 5], table.GetItem(1)!.GetRewardIDs());
        // A load that succeeded is kept, so asking again gives the same object.
        Assert.Same(table, game.Root.ConfigDataService.LoadData<GiftPackData>(Table));
    }

    [Fact]
    public void Every_inventory_kind_has_a_row_and_every_icon_a_picture()
    {
        var root = game.Root;
        // None and MaxCount are left out because they need no row.
        var kinds = Enum.GetValues<KnapsackItemType>().Except([KnapsackItemType.None, KnapsackItemType.MaxCount]);

        Assert.All(kinds, kind => Assert.NotNull(root.ItemTypeData.GetItem(kind)));
        Assert.All(root.ItemTypeData, item => Assert.NotNull(root.SpriteData.GetItem(item.IconID)));
        Assert.All(root.SpriteData, icon => Assert.NotNull(root.SpriteData.GetSprite(icon.ID)));
    }

    /// <summary>
    /// The set used fits min(label, levelSets - 1): label 7 with three sets gives 2, and label 1
    /// with a single set gives the base table, 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(3, 0, 0)]
    [InlineData(3, 1, 1)]
    [InlineData(3, 7, 2)]
    public void The_players_label_lays_a_level_set_over_the_base_table(int levelSets, int label, int set)
    {
        using var labelled = TestGame.Empty();
        // The overlays hold level 2 alone, with OneStar equal to the set's number, so level 1 must
        // still come from the base table. Row 100001 does not raise MaxLevel, which stays 2.
        Assets.Mount(MatchGameConst.Data + "LevelData.json", """[{"ID":1},{"ID":2},{"ID":100001}]""");
        Assets.Mount(MatchGameConst.Data + "LevelData1.json", """[{"ID":2,"OneStar":1}]""");
        Assets.Mount(MatchGameConst.Data + "LevelData2.json", """[{"ID":2,"OneStar":2}]""");
        var levels = labelled.Start(TestGame.ServicesOnly with { LevelSets = levelSets }).Root.LevelDataManager;

        labelled.Player.SetLevelLable(label);
        levels.OnLableChangeListener();

        Assert.Equal((set, set), (levels.GetLevelItem(2)!.OneStar, levels.GetLevelSetsIndex(2)));
        Assert.Equal((1, 0), (levels.GetLevelItem(1)!.ID, levels.GetLevelSetsIndex(1)));
        Assert.Equal(2, labelled.Root.MaxLevel);
    }

    /// <summary>
    /// The second path would shorten to Assets/Art/items/coin.png and the third leads out of
    /// Assets. Paths must not be resolved that way before the lookup.
    /// </summary>
    [Theory]
    [InlineData("Assets/Art/items/nothing.png")]
    [InlineData("Assets/Art/items/../items/coin.png")]
    [InlineData("Assets/../Directory.Build.props")]
    public void A_path_that_the_manifest_does_not_list_is_not_found(string path)
    {
        // The asynchronous load hands its failure over in Exception and logs nothing, whereas the
        // direct load below returns null and logs the path.
        var load = game.Root.ResourcesService.LoadAssetRequestAysnc(path);
        game.RunUntil(() => load.IsDone);
        Assert.Null(load.Result);
        Assert.NotNull(load.Exception);
        Assert.Empty(game.Log.Errors);

        Assert.Null(game.Root.ResourcesService.LoadAssetRequest(path));
        Assert.Equal(["找不到资源" + path], game.Log.Errors);
    }
}
