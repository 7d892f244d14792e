/*
 * Measures one named group in this process and prints its figures, or starts a new process for
 * each group when none or several are named. Each child gets exactly one name, so it measures and
 * starts no more.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Tallowmere.Tools;

/// <summary>./dev bench: a "name value" line for each figure.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var groups = new Argument<string[]>("groups") { Description = "All groups if none is given." };
        groups.AcceptOnlyFromAmong([.. BenchList.All.Select(group => group.Name)]);
        var command = new Command("bench", "Measures speed and memory.") { groups };
        command.SetAction(line => Run(line.GetValue(groups) ?? []));
        return command;
    }

    private static int Run(string[] names)
    {
        if (names is not [var only])
        {
            var chosen = names.Length > 0 ? names : BenchList.All.Select(group => group.Name);
            // Max runs the groups one after another to the end, and gives 1 if any of them failed.
            return chosen.Max(RunInFreshProcess);
        }

        foreach (var (name, value) in BenchList.All.Single(group => group.Name == only).Measure())
        {
            Console.WriteLine($"{name} {value:0.###}");
        }

        return 0;
    }

    // Start-up time and memory mean something only in a process that has done nothing else.
    private static int RunInFreshProcess(string group)
    {
        using var process = Process.Start(ThisProgram.With(["bench", group]))!;
        process.WaitForExit();
        return process.ExitCode == 0 ? 0 : 1;
    }
}
