using System.CommandLine;

namespace Tallowmere.Tools;

/// <summary>./dev play: the real window on a scratch profile.</summary>
internal static class PlayCommand
{
    public static Command Create()
    {
        var level = new Option<int>("--level") { Description = "The player's level.", DefaultValueFactory = _ => 1 };
        var now = new Option<DateTime?>("--now") { Description = "The local date and time to start at." };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var server = new Option<string?>("--server") { Description = "A game server to play against, ending in /mossHaven." };
        var id = new Option<string>("--player") { Description = "The scratch player's id.", DefaultValueFactory = _ => "test-device" };
        var command = new Command("play", "Plays on a scratch profile.") { level, now, seed, server, id };
        command.SetAction(line =>
            Run(line.GetValue(level), line.GetValue(now), line.GetValue(seed), line.GetValue(server), line.GetValue(id)!));
        return command;
    }

    private static void Run(int level, DateTime? now, int seed, string? server, string id)
    {
        var player = new TestPlayer(Math.Max(1, level)) { TimeBundleSeen = false };
        var profile = Directory.CreateTempSubdirectory("tallowmere-");
        try
        {
            DesktopGame.Play(new PlayOptions(profile.FullName)
            {
                Clock = now is { } start ? new ShiftedClock(start) : TimeProvider.System,
                Seed = seed,
                Server = server is null ? null : new Uri(server),
                PictureFolder = PlayOptions.DefaultPictureFolder,
                BeforeStart = () => player.Save(id),
                Settings = new GameSettings { Prepare = player.Equip },
            });
        }
        finally
        {
            profile.Delete(recursive: true);
        }
    }
}
