using System.CommandLine;

namespace Tallowmere.Tools;

/// <summary>./dev play: the real window on a scratch profile.</summary>
internal static class PlayCommand
{
    public static Command Create()
    {
        var level = new Option<int>("--level")
        {
            Description = "The player's level on a new profile.",
            DefaultValueFactory = _ => 1,
        };
        var now = new Option<DateTime?>("--now") { Description = "The local date and time to start at." };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var server = new Option<string?>("--server") { Description = "A game server to play against, ending in /mossHaven." };
        var id = new Option<string>("--player")
        {
            Description = "The scratch player's id. A new profile takes the server's save of it, where there is one.",
            DefaultValueFactory = _ => "test-device",
        };
        var kept = new Option<string?>("--profile")
        {
            Description = "A folder that keeps the profile between runs: made on the first, played on as it was left after.",
        };
        var quick = new Option<bool>("--quick-wins")
        {
            Description = "Makes each level from the player's on a small board that one tap wins, to try what follows wins.",
        };
        var command = new Command("play", "Plays on a scratch profile.") { level, now, seed, server, id, kept, quick };
        command.SetAction(line => Run(
            line.GetResult(level) is { Implicit: false } ? line.GetValue(level) : null, line.GetValue(now), line.GetValue(seed),
            line.GetValue(server), line.GetValue(id)!, line.GetValue(kept), line.GetValue(quick)));
        return command;
    }

    /// <param name="level">The level asked for, or null when the option was left out.</param>
    private static void Run(int? level, DateTime? now, int seed, string? server, string id, string? kept, bool quick)
    {
        // The pass's first reward, which the guide behind the player claimed, is paid as a player's would be. A new profile
        // never stood in step with the server's save of its id: what that holds is laid over it, but a lower level.
        var player = new TestPlayer(Math.Max(1, level ?? 1))
        {
            TimeBundleSeen = false,
            PassGuidePaid = true,
        };
        var isNew = kept is null || !Directory.Exists(kept) || !Directory.EnumerateFileSystemEntries(kept).Any();
        var profile = kept is null ? Directory.CreateTempSubdirectory("tallowmere-") : Directory.CreateDirectory(kept);
        try
        {
            DesktopGame.Play(new PlayOptions(profile.FullName)
            {
                Clock = now is { } start ? new ShiftedClock(start) : TimeProvider.System,
                Seed = seed,
                Server = server is null ? null : new Uri(server),
                PictureFolder = PlayOptions.DefaultPictureFolder,
                BeforeStart = () =>
                {
                    if (isNew)
                    {
                        player.Save(id);
                    }
                    else if (level is { } asked && new PlayerPrefService().GetPlayerData().playerLevel is var saved
                        && saved != asked)
                    {
                        Console.WriteLine(
                            $"--level {asked} is not applied: the profile in {profile.FullName} is kept as it was left, "
                            + $"at level {saved}. Leave out --profile, or name an empty folder, to play at level {asked}.");
                    }
                },
                Settings = new GameSettings
                {
                    Prepare = root =>
                    {
                        if (isNew)
                        {
                            player.Equip(root);
                        }

                        if (quick)
                        {
                            MountQuickWins(root.PlayerManager.GetPlayerLevel());
                        }
                    },
                },
            });
        }
        finally
        {
            if (kept is null)
            {
                profile.Delete(recursive: true);
            }
        }
    }

    /// <summary>
    /// From the level of the save that the start kept on, so that a profile kept from before, or a save taken from the
    /// server, wins quickly too.
    /// </summary>
    private static void MountQuickWins(int from)
    {
        foreach (var quickLevel in Enumerable.Range(from, QuickLevels))
        {
            TestGame.MountLevel(quickLevel, TestGame.OneMoveLevel);
        }
    }

    private const int QuickLevels = 40;
}
