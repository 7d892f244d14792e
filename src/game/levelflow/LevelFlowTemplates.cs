namespace Q.Framework.MatchGame;

/// <summary>The windows before, during and after a level.</summary>
public static class LevelFlowTemplates
{
    public static void Register(TemplateCatalog catalog)
    {
        catalog.AddLooks(UIWindowNameType.NormalLevelWindow, UIWindowNameType.HardLevelWindow, LevelWindowTemplate.Build);
        catalog.AddLooks(UIWindowNameType.PauseWindow, UIWindowNameType.HardPauseWindow, PauseWindowTemplate.Build);
        catalog.AddLooks(UIWindowNameType.FailureWindow, UIWindowNameType.HardFailureWindow, FailureWindowTemplate.Build);
        catalog.AddLooks(UIWindowNameType.BuyPropWindow, UIWindowNameType.HardBuyPropWindow, BuyPropWindowTemplate.Build);
        catalog.Add(WindowService.PathOf(UIWindowNameType.GoldLevelWindow), GoldLevelWindowTemplate.Build);
        catalog.Add(WindowService.PathOf(UIWindowNameType.SuccessWindow), SuccessWindowTemplate.Build);
        catalog.Add(WindowService.PathOf(UIWindowNameType.PropTutoralWindow), PropTutoralWindowTemplate.Build);
    }
}
