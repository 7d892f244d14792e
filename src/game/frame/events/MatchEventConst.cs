/*
 * Names the events that pass through EventManager, with nameof making each string equal to its own
 * identifier. The parentheses in a summary give the argument types and their order, and both the
 * listener and the trigger have to follow them, since EventManager casts on delivery. An event
 * marked (KnapsackItemType, int) therefore needs an Action of those two types, and one without
 * parentheses takes a plain Action.
 */
namespace Q.Framework.MatchGame;

/// <summary>The app's event names on <see cref="EventManager"/>, each with its arguments where it has any.</summary>
public static partial class MatchEventConst
{
    /// <summary>
    /// Since the text is the identifier, two constants in this class can't clash: the compiler
    /// rejects a repeated name. Renaming one changes its string as well, so code that writes the
    /// name out as text would stop matching.
    /// </summary>
    public const string GamePlayerFirstLoginEvent = nameof(GamePlayerFirstLoginEvent);

    /// <summary>(bool: infinite lives are on)</summary>
    public const string LifeInifiteStateChangeEvent = nameof(LifeInifiteStateChangeEvent);

    /// <summary>(CountdownInfo)</summary>
    public const string LifeTimeChangeEvent = nameof(LifeTimeChangeEvent);

    /// <summary>(int: lives)</summary>
    public const string LifeNumChangeEvent = nameof(LifeNumChangeEvent);

    /// <summary>(KnapsackItemChangeData)</summary>
    public const string LifeChangeTrackEvent = nameof(LifeChangeTrackEvent);

    /// <summary>(KnapsackItemType, KnapsackItemChangeData)</summary>
    public const string GamePropChangeEvent = nameof(GamePropChangeEvent);

    /// <summary>(KnapsackItemChangeData)</summary>
    public const string GameCoinChangeEvent = nameof(GameCoinChangeEvent);

    /// <summary>(KnapsackItemType, int: count bought)</summary>
    public const string GameBuyPropInPanelEvent = nameof(GameBuyPropInPanelEvent);

    /// <summary>(Action: called once the pending items are granted)</summary>
    public const string GamePreKnapsackChangeEvent = nameof(GamePreKnapsackChangeEvent);

    /// <summary>(InPayOrderData)</summary>
    public const string GameInPaySuccessEvent = nameof(GameInPaySuccessEvent);

    /// <summary>(InPayOrderData)</summary>
    public const string GameInPayVerificationEvent = nameof(GameInPayVerificationEvent);

    public const string GameMainMenuPushPanelFinish = nameof(GameMainMenuPushPanelFinish);

    /// <summary>(int: level)</summary>
    public const string GameEnterEliminateGameEvent = nameof(GameEnterEliminateGameEvent);

    /// <summary>
    /// Carries no argument, as do the three window events below, so a listener has to find out
    /// elsewhere which window is concerned.
    /// </summary>
    public const string GameWindowOpenEvent = nameof(GameWindowOpenEvent);

    public const string GameWindowCloseEvent = nameof(GameWindowCloseEvent);

    public const string GameFullWindowOpenEvent = nameof(GameFullWindowOpenEvent);

    public const string GameFullWindowCloseEvent = nameof(GameFullWindowCloseEvent);

    public const string GameFireBaseParameterChangeEvent = nameof(GameFireBaseParameterChangeEvent);

    public const string GameAdServiceChangeEvent = nameof(GameAdServiceChangeEvent);

    /// <summary>(bool: loaded)</summary>
    public const string GameBannerAdLoadFinishEvent = nameof(GameBannerAdLoadFinishEvent);

    /// <summary>(bool: shown, int: height in pixels)</summary>
    public const string GameBannerAdStateChangeEvent = nameof(GameBannerAdStateChangeEvent);

    /// <summary>
    /// This and the next three carry no argument, unlike GameBannerAdStateChangeEvent with its flag
    /// and height, so one callback can't serve both kinds.
    /// </summary>
    public const string GameBannerAdShowInWindowCloseEvent = nameof(GameBannerAdShowInWindowCloseEvent);

    public const string GameBannerAdHideInWindowOpenEvent = nameof(GameBannerAdHideInWindowOpenEvent);

    public const string GameTriggerBannerAdShowEvent = nameof(GameTriggerBannerAdShowEvent);

    public const string GameTriggerBannerAdHideEvent = nameof(GameTriggerBannerAdHideEvent);

    public const string GameRemoveAdStateChangeEvent = nameof(GameRemoveAdStateChangeEvent);

    public const string GameStrategyChangeEvent = nameof(GameStrategyChangeEvent);

    public const string GameStrategyScoreChangeEvent = nameof(GameStrategyScoreChangeEvent);
}
