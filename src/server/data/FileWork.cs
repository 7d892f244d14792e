namespace Tallowmere.Server;

/// <summary>What is done with the file that can fail for a while, each told in the log as a run of its own.</summary>
internal enum FileWork
{
    Opening,
    Checking,
    Storing,
}
