/*
 * Ties the names typed on the command line to the methods that play the scenes. ShotsCommand
 * filters this table by the beginning of the name and runs the matches from top to bottom, so the
 * order here is also the order of the pictures on the contact sheets. Building the table runs no
 * scene, as it holds just delegates.
 */
namespace Tallowmere.Tools;

/// <summary>Every shot, one to a line.</summary>
internal static class ShotList
{
    /// <summary>
    /// A name that begins another one also selects it: "items" brings "items-machines" and
    /// "items-obstacles" along, and "hud" brings "hud-ending" and "hud-season". Names become file
    /// names, with a moment joined by a hyphen, so a new one must not equal an existing name plus
    /// one of its moments, or one picture overwrites the other.
    /// </summary>
    public static readonly Shot[] All =
    [
        new("kit", KitShots.Take),
        new("items", ItemShots.Take),
        new("items-machines", MachineShots.Take),
        new("items-obstacles", ObstacleShots.Take),
        new("launch", LaunchShots.Take),
        new("blast", BlastShots.Take),
        new("consent", FrameShots.Consent),
        new("level-loading", FrameShots.LevelLoading),
        new("lettering", LetteringShots.Take),
        new("item-cells", PlayerShots.ItemCells),
        new("ranking", PlayerShots.Ranking),
        new("save-progress", PlayerShots.SaveProgress),
        new("map", MapShots.Take),
        new("shop", ShopShots.Shop),
        new("reward", ShopShots.Reward),
        new("buy-lives", ShopShots.BuyLives),
        new("remove-ads", ShopShots.RemoveAds),
        new("no-video", ShopShots.NoVideo),
        new("device", ShopShots.DeviceCards),
        new("hud", HudShots.Take),
        new("hud-ending", HudShots.Endings),
        new("hud-season", HudShots.Seasons),
        new("tutorial", TutorialShots.Lessons),
        new("gifts", TutorialShots.Gifts),
        new("mascot", HudShots.Mascot),
        new("home", MapShots.Home),
        new("settings", SettingShots.Take),
        new("mini-paper", MiniGameShots.Paper),
        new("mini-water", MiniGameShots.Water),
        new("mini-trap", MiniGameShots.Trap),
        new("mini-monster", MiniGameShots.Monster),
        new("mini-christmas", MiniGameShots.Christmas),
        new("mini-umbrella", MiniGameShots.Umbrella),
        new("flow", LevelFlowShots.Take),
        new("boards", BoardShots.Take),
        new("offer", OfferShots.Take),
        new("stacked-first-win", StackedShots.FirstWin),
        new("stacked-booster", StackedShots.Booster),
        new("pass", PassShots.Take),
        new("island", IslandShots.Take),
    ];
}
