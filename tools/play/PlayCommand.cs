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
        var command = new Command("play", "Plays on a scratch profile.") { level, now, seed };
        command.SetAction(line => Run(line.GetValue(level), line.GetValue(now), line.GetValue(seed)));
        return command;
    }

    private static void Run(int level, DateTime? now, int seed)
    {
        var player = new TestPlayer(Math.Max(1, level));
        var profile = Directory.CreateTempSubdirectory("tallowmere-");
        try
        {
            DesktopGame.Play(new PlayOptions(profile.FullName)
            {
                Clock = now is { } start ? new ShiftedClock(start) : TimeProvider.System,
                Seed = seed,
                PictureFolder = PlayOptions.DefaultPictureFolder,
                BeforeStart = () => player.Save(),
                Settings = new GameSettings { Prepare = player.Equip },
            });
        }
        finally
        {
            profile.Delete(recursive: true);
        }
    }
}
