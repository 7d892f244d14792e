/*
 * Builds the soak command and turns its outcome into an exit code. Create ties the two options to
 * Run, which plays through a Soak and returns 0 with a summary, or 1 when the soak throws
 * InvalidOperationException.
 */
using System.CommandLine;

namespace Tallowmere.Tools;

/// <summary>./dev soak: random clicks through the whole game, headless.</summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        var minutes = new Option<int>("--minutes") { Description = "Game minutes.", DefaultValueFactory = _ => 60 };
        var seed = new Option<int>("--seed") { Description = "The same seed repeats the run.", DefaultValueFactory = _ => 1 };
        var command = new Command("soak", "Clicks at random; fails on an error or a screen that cannot be left.")
        {
            minutes,
            seed,
        };
        // The value Run returns becomes the command's exit code, so scripts can tell failure from
        // success.
        command.SetAction(line => Run(line.GetValue(minutes), line.GetValue(seed)));
        return command;
    }

    private static int Run(int minutes, int seed)
    {
        var soak = new Soak(seed);
        try
        {
            soak.Run(minutes);
        }
        catch (InvalidOperationException trouble)
        {
            // The inner exception may be null, in which case only the message is printed. Other
            // exception types are not caught here.
            Console.Error.WriteLine($"{trouble.Message}\n{trouble.InnerException?.StackTrace}");
            return 1;
        }

        // Sorted, so summaries of different runs can be compared.
        Console.WriteLine($"Windows seen: {string.Join(", ", soak.WindowsSeen.Order())}");
        Console.WriteLine($"Clean: {minutes} minutes, {soak.LevelsWon} levels won, {soak.Restarts} restarts");
        return 0;
    }
}
