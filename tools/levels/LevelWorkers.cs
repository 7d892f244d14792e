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
                var answer = worker.StandardOutput.ReadLine() ?? throw new IOException($"The worker died on level {level}");
                lock (gate)
                {
                    report(JsonSerializer.Deserialize<LevelReport>(answer)!);
                }
            }

            worker.StandardInput.Close();
        }
    }

    /// <summary>The other end.</summary>
    public static void Serve(Func<CampaignLevel, LevelReport> play)
    {
        var levels = Campaign.Load().ToDictionary(level => level.Number);
        while (Console.ReadLine() is { } number)
        {
            Console.WriteLine(JsonSerializer.Serialize(play(levels[int.Parse(number)])));
        }
    }
}
