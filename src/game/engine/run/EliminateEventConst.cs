namespace EliminateModule;

/// <summary>The names of the engine's events on the bus.</summary>
public static class EliminateEventConst
{
    // The free gift: offered by the app when a tap makes a prop, opened by a video.
    public const string GameSyntheticPropEvent = nameof(GameSyntheticPropEvent); // Vector2 position
    public const string GameCreateGiftEvent = nameof(GameCreateGiftEvent); // Vector2 position
    public const string GameClickGiftEvent = nameof(GameClickGiftEvent); // Vector2 position
    public const string GamePlayGiftAdEvent = nameof(GamePlayGiftAdEvent);
    public const string GamePlayGiftAdFinishEvent = nameof(GamePlayGiftAdFinishEvent); // Vector2 position, bool success

    // Reports to the app, and its answers.
    public const string GameStartEvent = "GameStartEvent1";
    public const string MiniGameStartEvent = nameof(MiniGameStartEvent); // int level
    public const string GamePauseEvent = nameof(GamePauseEvent); // EliminatePauseData
    public const string GamePauseTriggerFaileEvent = nameof(GamePauseTriggerFaileEvent);
    public const string GameSuccessEvent = nameof(GameSuccessEvent); // EliminateStatisticsData

    // The win is on the screen, with what it gives so far; raised again each time the bonus raises that.
    public const string GameWinSeenEvent = nameof(GameWinSeenEvent); // EliminateStatisticsData
    public const string GameFaileEvent = nameof(GameFaileEvent); // EliminateStatisticsData
    public const string GameStepClearEvent = nameof(GameStepClearEvent); // EliminatePauseData

    // int steps, List<EliminateItemType> props, int videos
    public const string GameContinueAfterFailledEvent = nameof(GameContinueAfterFailledEvent);

    public const string GameTriggerFailedEvent = nameof(GameTriggerFailedEvent);
    public const string GameUsedPropEvent = nameof(GameUsedPropEvent); // KnapsackItemType, bool isDeductionPropNum
    public const string GameBuyPropEvent = nameof(GameBuyPropEvent); // KnapsackItemType, int hardLevelType
    public const string GameTutoralShowEvent = nameof(GameTutoralShowEvent); // TutoralType

    // int type, float degree, float value
    public const string GameDifficulityValueChangeEvent = nameof(GameDifficulityValueChangeEvent);

    public const string GameScoreChangeEvent = nameof(GameScoreChangeEvent); // int total

    // Sound.
    public const string GameSoundChangeEvent = nameof(GameSoundChangeEvent); // bool muted
    public const string GameMusicChangeEvent = nameof(GameMusicChangeEvent); // bool muted
    public const string GamePlaySoundEvent = nameof(GamePlaySoundEvent); // EliminateSoundType, Vector2
    public const string GamePlayItemSoundEvent = nameof(GamePlayItemSoundEvent); // EliminateItemType, Vector2, int levelIndex
    public const string GameStopSoundEvent = nameof(GameStopSoundEvent); // EliminateSoundType

    // From the reactions to the controller's loop.
    public const string GameLockInteractEvent = nameof(GameLockInteractEvent);
    public const string GameUnLockInteractEvent = nameof(GameUnLockInteractEvent);
    public const string GameLockCheckFallEvent = nameof(GameLockCheckFallEvent); // float seconds
    public const string GameCheckGridReactionEvent = nameof(GameCheckGridReactionEvent);
    public const string GameItemCanFallEvent = nameof(GameItemCanFallEvent);
    public const string GameCameraShakeEvent = nameof(GameCameraShakeEvent); // float seconds
    public const string GamePlayHeadAnimationEvent = nameof(GamePlayHeadAnimationEvent); // EliminateDog.DogAnimState
    public const string GameTargetFlyFinishEvent = nameof(GameTargetFlyFinishEvent);
    public const string GameFreshTargetEvent = nameof(GameFreshTargetEvent); // EliminateItemType, int count, bool isPreFrush
    public const string GameInCollectItemCompleteEvent = nameof(GameInCollectItemCompleteEvent); // IEliminateInternalCollectItem
    public const string GameActivityCollectItemEvent = nameof(GameActivityCollectItemEvent); // int count
    public const string GameSeafaringFestivalCollectItemEvent = nameof(GameSeafaringFestivalCollectItemEvent); // int count

    // From board items, which know neither the pools nor the controller.
    // EliminateItemType, Action<Node?>
    public const string GameGetInternalCollectItemInstanceEvent = nameof(GameGetInternalCollectItemInstanceEvent);

    public const string GamePlayEffectBaseEvent = nameof(GamePlayEffectBaseEvent); // EliminateItemType, string path, Vector2

    // EliminateItemType, string path, Vector2, Node parent, Action<Node?>
    public const string GameCreateEffectBaseEvent = nameof(GameCreateEffectBaseEvent);

    public const string GameReleaseInstanceEvent = nameof(GameReleaseInstanceEvent); // Node
    public const string GameOneItemDestroyEvent = nameof(GameOneItemDestroyEvent); // EliminateItem
}
