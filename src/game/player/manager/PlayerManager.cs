namespace Q.Framework.MatchGame;

/// <summary>The only owner of the player's saved state. A change is saved half a second later, here and in the cloud.</summary>
public sealed partial class PlayerManager
{
    private const float SaveDelay = 0.5f;

    private readonly List<UserDataType> saveDataList = [];
    private readonly VisionTimer.Handle m_Timer = new();

    // Set by InitialData, before any other service exists.
    private PlayerPrefService playerPrefService = null!;
    private PlayerHttpService playerHttpService = null!;
    private SaveUploads uploads = null!;
    private PlayerData UserData = null!;

    public PlayerData PlayerData => UserData;

    /// <summary>The game is closing: nothing more is scheduled or uploaded.</summary>
    public bool IsDestroy { get; set; }

    public bool IsAccountLogn => UserData is { } data && data.user_id == data.account_id;

    public bool IsAppleLogin() => UserData.isAppleLogin;

    /// <summary>The id that other features use with the game server.</summary>
    public string GetUserId() => UserData.distinct_id != "" ? UserData.distinct_id : UserData.user_id;

    public void AddSaveDataType(UserDataType kind)
    {
        if (!saveDataList.Contains(kind))
        {
            saveDataList.Add(kind);
        }

        if (!IsDestroy && !m_Timer.Active)
        {
            VisionTimer.In(SaveDelay, TriggerSaveData, m_Timer);
        }
    }

    /// <summary>
    /// Writes the changes to the local store as this frame ends, whatever else the frame changes, and uploads them with
    /// the next save. For what was paid for and what it brought: they land together or not at all, and a kill after the
    /// frame loses or doubles neither.
    /// </summary>
    public void StoreWithThisFrame()
    {
        Stage.FrameEnded -= StoreAtFrameEnd;
        Stage.FrameEnded += StoreAtFrameEnd;
    }

    public void TriggerSaveData()
    {
        if (saveDataList.Count == 0)
        {
            return;
        }

        UserData.changeDataLastTime = Clock.Now;
        saveDataList.Add(UserDataType.ChangeDataLastTime);
        playerPrefService.SetPlayerData(UserData, saveDataList);
        if (!IsDestroy)
        {
            Send(saveDataList);
        }

        saveDataList.Clear();
    }

    /// <summary>
    /// Null also until the server's copy has been laid over the record, or while a kind that could not be read here waits
    /// for it.
    /// </summary>
    private string? UploadId() =>
        !isInStep ? null : new[] { UserData.distinct_id, UserData.account_id }.FirstOrDefault(id => id != "");

    /// <summary>Every start sends the whole record once it stands in step, and so does each copy laid over it.</summary>
    private void UploadWhole() => Send(PlayerData.AllKinds);

    private void StoreAtFrameEnd()
    {
        Stage.FrameEnded -= StoreAtFrameEnd;
        playerPrefService.SetPlayerData(UserData, saveDataList);
    }

    private void Store<T>(UserDataType kind, out T field, T value)
    {
        field = value;
        AddSaveDataType(kind);
    }
}
