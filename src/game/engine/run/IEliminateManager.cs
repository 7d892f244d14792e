namespace EliminateModule;

/// <summary>A level controller as the facade sees it: the ordinary one, or a mini-game's.</summary>
public interface IEliminateManager
{
    Func<int, string>? GetLanguageFunc { get; set; }

    void InitialManager(EliminateResourceManager resourcesManager);

    /// <returns>False, with nothing built and no callback to come, when the level file is missing or malformed.</returns>
    bool ShowGame(EliminateLevelSetupInfo setupInfo, Action? onLoadFinish);

    void ReStartGame(EliminateLevelSetupInfo setupInfo, Action? onLoadFinish);

    void Close();
}
