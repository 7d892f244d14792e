namespace Tallowmere.Platform;

/// <summary>Another copy of the game has the data folder. The message is meant for the player.</summary>
public sealed class DataFolderInUseException(string folder)
    : Exception($"Another copy of the game is already running with the data folder {folder}.");
