/*
 * Turns the command line into a run of the game or, through the server subcommand, of a server by
 * itself. Main has PlayCommand build the commands and passes them to Run, which parses, invokes
 * and returns the exit code. A StartFailure thrown anywhere below an action ends up in Run as one
 * line on the error stream.
 */
using System.CommandLine;

namespace Tallowmere.Desktop;

/// <summary>The game's entry point and its command line.</summary>
public static class Program
{
    private const int CannotStart = 1;
    private const int BadUsage = 2;

    /// <summary>
    /// DoNotVerify returns the path even if that directory does not exist yet; without it the
    /// result would be empty and the data folder relative to the working directory.
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tallowmere");

    public static int Main(string[] args) => Run(PlayCommand(), args);

    /// <summary>Runs a command line. A mistake in it, or a machine that cannot play, costs one line and no stack trace.</summary>
    public static int Run(RootCommand command, string[] args)
    {
        var line = command.Parse(args);
        // Nothing is invoked after a parse error, and the first one alone is printed.
        if (line.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"{error.Message} See --help.");
            return BadUsage;
        }

        try
        {
            // The library's own handler would catch a StartFailure before the catch below could
            // turn it into exit code 1.
            return line.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            return CannotStart;
        }
    }

    private static RootCommand PlayCommand()
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where progress is kept.",
            DefaultValueFactory = _ => DefaultDataFolder,
        };
        var server = new Option<string>("--server") { Description = "A game server, ending in /mossHaven.", HelpName = "url" };
        var verbose = new Option<bool>("--verbose") { Description = "Logs what the game does, not only what goes wrong." };
        var testScene = new Option<bool>("--test-scene") { Description = "Plays any level by its number; saves nothing." };
        var command = new RootCommand("Tallowmere, a tap-to-blast puzzle game.") { dataFolder, server, verbose, testScene };
        command.Add(ServerCommand.Create(Path.Combine(DefaultDataFolder, "server")));
        command.SetAction(line => DesktopGame.Play(new PlayOptions(line.GetRequiredValue(dataFolder))
        {
            PictureFolder = PlayOptions.DefaultPictureFolder,
            Server = line.GetValue(server) is { } address ? WebAddress(address) : null,
            Verbose = line.GetValue(verbose),
            TestScene = line.GetValue(testScene),
        }));
        return command;
    }

    /// <summary>
    /// The scheme check matters for an address without one: "localhost:8080" parses as an absolute
    /// URI whose scheme is "localhost", and is refused here.
    /// </summary>
    private static Uri WebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : throw new StartFailure($"'{text}' is not a web address.");
}
