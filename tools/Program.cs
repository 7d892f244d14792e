/*
 * Gathers the subcommands under one root command and passes it with the arguments to
 * Desktop.Program.Run, whose result becomes the exit code.
 */
using System.CommandLine;

namespace Tallowmere.Tools;

/// <summary>The developer's commands, reached through ./dev.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Tools for working on Tallowmere.")
        {
            ArtCommand.Create(),
            BenchCommand.Create(),
            LevelsCommand.Create(),
            PlayCommand.Create(),
            ShotsCommand.Create(),
            SoakCommand.Create(),
        };
        return Desktop.Program.Run(root, args);
    }
}
