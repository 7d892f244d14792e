namespace Tallowmere.Game.Tests;

public sealed class TableTests : IDisposable
{
    private const string Table = MatchGameConst.Data + "Packs.asset";
    private const string File = MatchGameConst.Data + "Packs.json";

    private readonly TestGame game = TestGame.WithServices();

    public void Dispose() => game.Dispose();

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

        Assets.Mount(File, """[{"ID":1,"RewardIdStr":"3|5|","RewardNumStr":"1|2"}]""");
        var table = game.Root.ConfigDataService.LoadData<GiftPackData>(Table)!;
        Assert.Equal([3, 5], table.GetItem(1)!.GetRewardIDs());
        Assert.Same(table, game.Root.ConfigDataService.LoadData<GiftPackData>(Table));
    }

    [Fact]
    public void Every_inventory_kind_has_a_row_and_every_icon_a_picture()
    {
        var root = game.Root;
        var kinds = Enum.GetValues<KnapsackItemType>().Except([KnapsackItemType.None, KnapsackItemType.MaxCount]);

        Assert.All(kinds, kind => Assert.NotNull(root.ItemTypeData.GetItem(kind)));
        Assert.All(root.ItemTypeData, item => Assert.NotNull(root.SpriteData.GetItem(item.IconID)));
        Assert.All(root.SpriteData, icon => Assert.NotNull(root.SpriteData.GetSprite(icon.ID)));
    }

    [Theory]
    [InlineData("Assets/Art/items/nothing.png")]
    [InlineData("Assets/Art/items/../items/coin.png")]
    [InlineData("Assets/../Directory.Build.props")]
    public void A_path_that_the_manifest_does_not_list_is_not_found(string path)
    {
        var load = game.Root.ResourcesService.LoadAssetRequestAysnc(path);
        game.RunUntil(() => load.IsDone);
        Assert.Null(load.Result);
        Assert.NotNull(load.Exception);
        Assert.Empty(game.Log.Errors);

        Assert.Null(game.Root.ResourcesService.LoadAssetRequest(path));
        Assert.Equal(["找不到资源" + path], game.Log.Errors);
    }
}
