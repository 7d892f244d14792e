/*
 * Fills a template catalog with builders for the windows of the level flow, keyed by each window's
 * path. Windows with an ordinary and a hard kind go through AddLooks, which enters one builder
 * under both paths and hands it the palette that belongs to each. Windows with a single kind are
 * added under their own path. Register passes delegates on and builds no window itself.
 */
namespace Q.Framework.MatchGame;

/// <summary>The windows before, during and after a level.</summary>
public static class LevelFlowTemplates
{
    public static void Register(TemplateCatalog catalog)
    {
        // The ordinary kind comes first and the hard one second. Swapped, each path would get the
        // other's palette.
        catalog.AddLooks(UIWindowNameType.NormalLevelWindow, UIWindowNameType.HardLevelWindow, LevelWindowTemplate.Build);
        catalog.AddLooks(UIWindowNameType.PauseWindow, UIWindowNameType.HardPauseWindow, PauseWindowTemplate.Build);
        catalog.AddLooks(UIWindowNameType.FailureWindow, UIWindowNameType.HardFailureWindow, FailureWindowTemplate.Build);
        catalog.AddLooks(UIWindowNameType.BuyPropWindow, UIWindowNameType.HardBuyPropWindow, BuyPropWindowTemplate.Build);
        // One kind only, so the builder takes no palette and the path is looked up here instead of
        // inside AddLooks.
        catalog.Add(WindowService.PathOf(UIWindowNameType.GoldLevelWindow), GoldLevelWindowTemplate.Build);
        catalog.Add(WindowService.PathOf(UIWindowNameType.SuccessWindow), SuccessWindowTemplate.Build);
        catalog.Add(WindowService.PathOf(UIWindowNameType.PropTutoralWindow), PropTutoralWindowTemplate.Build);
        catalog.AddLooks(
            UIWindowNameType.AddStepCountWindow, UIWindowNameType.HardAddStepCountWindow, OutOfMovesWindows.AddStepCount);
        catalog.AddLooks(UIWindowNameType.NotStepWindow, UIWindowNameType.HardNotStepWindow, OutOfMovesWindows.NotStep);
        // Ladder also needs its window type, its view model type and a video count, so a lambda
        // fixes those and leaves only the palette open, as AddLooks expects.
        catalog.AddLooks(
            UIWindowNameType.VideoStepWindow,
            UIWindowNameType.HardVideoStepWindow,
            palette => OutOfMovesWindows.Ladder<VideoStepWindow, VideoStepViewModel>(palette, videosWatched: 1));
        catalog.AddLooks(
            UIWindowNameType.VideoStepNextWindow,
            UIWindowNameType.HardVideoStepNextWindow,
            palette => OutOfMovesWindows.Ladder<VideoStepNextWindow, VideoStepNextViewModel>(palette, videosWatched: 2));
        catalog.Add(WindowService.PathOf(UIWindowNameType.NotGiveUpGiftWindow), OutOfMovesWindows.NotGiveUpGift);
        catalog.AddLooks(UIWindowNameType.MoreStepsWindow, UIWindowNameType.HardMoreStepsWindow, OfferWindows.MoreSteps);
        catalog.Add(WindowService.PathOf(UIWindowNameType.FreeRewardWindow), OfferWindows.FreeReward);
        catalog.Add(WindowService.PathOf(UIWindowNameType.FreeGiftsWindow), OfferWindows.FreeGifts);
    }
}
