/*
 * Deals level numbers out to child processes and gathers their reports. Run, in the parent, starts
 * one feeder thread per process; the feeder writes a number to the child's input and waits for one
 * line of JSON before it sends the next. Serve, in the child, answers those lines until its input
 * ends.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Tallowmere.Tools;

/// <summary>A process holds one game, so levels are played in copies of this program: numbers go in, reports come out.</summary>
internal static class LevelWorkers
{
    public static void Run(IEnumerable<int> levels, int jobs, string[] arguments, Action<LevelReport> report)
    {
        var waiting = new ConcurrentQueue<int>(levels);
        var gate = new Lock();
        // With no levels this starts no process, and with three levels and eight jobs it starts
        // three.
        var feeders = Enumerable.Range(0, Math.Min(jobs, waiting.Count))
            .Select(_ => Task.Factory.StartNew(Feed, TaskCreationOptions.LongRunning));
        Task.WaitAll([.. feeders]);

        void Feed()
        {
            var start = ThisProgram.With(arguments);
            start.RedirectStandardInput = true;
            start.RedirectStandardOutput = true;
            start.Environment["DOTNET_gcConcurrent"] = "0";
            using var worker = Process.Start(start)!;
            while (waiting.TryDequeue(out var level))
            {
                worker.StandardInput.WriteLine(level);
                // A null line means that the worker's output has ended. The exception comes out of
                // WaitAll once the other feeders are done.
                var answer = worker.StandardOutput.ReadLine() ?? throw new IOException($"The worker died on level {level}");
                lock (gate)
                {
                    report(JsonSerializer.Deserialize<LevelReport>(answer)!);
                }
            }

            // Ends the ReadLine loop in Serve, and so the child.
            worker.StandardInput.Close();
        }
    }

    /// <summary>The other end. A number below zero asks for that mini-game.</summary>
    public static void Serve(Func<CampaignLevel, LevelReport> play, Func<int, LevelReport> playMiniGame)
    {
        var levels = Campaign.Load().ToDictionary(level => level.Number);
        while (Console.ReadLine() is { } text && int.Parse(text) is var number)
        {
            var report = number < 0 ? playMiniGame(-number) : play(levels[number]);
            Console.WriteLine(JsonSerializer.Serialize(report));
        }
    }
}
