using System.Runtime;
using Microsoft.Extensions.Logging;
using Q.Framework.MatchGame;
using Tallowmere.Device;
using Tallowmere.Server;

namespace Tallowmere.Desktop;

/// <summary>Wires the game to the desktop and plays it until its window closes.</summary>
public static class DesktopGame
{
    /// <exception cref="StartFailure">Something that the game needs of this machine is missing.</exception>
    public static void Play(PlayOptions options)
    {
        CompileAhead();
        NativeHeap.KeepSmall();
        Log.Sink = new ConsoleLog(options.Verbose ? LogLevel.Information : LogLevel.Warning);
        TextMetrics.Measure = TextLayout.Measure;
        Images.Decode = ImageDecoder.Decode;
        TexturePainter.Folder = options.PictureFolder is { } pictures ? new PictureFolder(pictures) : null;
        RequireContent();
        Assets.ReadAhead(MatchGameConst.Data, Art.Folder);
        Task.Run(LoadPainters);

        // Disposed from the last to the first: the stores close after the stage has stopped and saved.
        using var shell = new DesktopShell();
        using var stores = Preferences.Database = options.TestScene ? new PreferenceDatabase() : OpenStores(options.DataFolder);
        using var network = new NetworkTransport();
        var ownServer = new GameServer(options.DataFolder);
        using var transport = new InProcessTransport(ownServer, elsewhere: network);
        using var window = new StageWindow(shell, options.WindowHeight) { FrameEnded = options.FrameEnded };
        Http.Transport = transport;
        Stage.Start(shell, options.Clock, options.Seed);
        try
        {
            Assets.SpriteLoaded += window.Warm;
            Assets.UnusedReleased += window.ReleaseUnusedArt;

            // The driver takes a tenth of a second to start the device. Meanwhile the first scene is built, and the art
            // of its first picture painted, on another thread.
            Meanwhile(window.StartDevice, () =>
            {
                OpenScene(options);
                window.PaintAnnounced();
            });

            // Once the game can start, its own server's file opens beside it, as a server on a port opens before it serves;
            // one that plays against another server, or saves nothing, leaves the file alone.
            if (options.Server is null && !options.TestScene)
            {
                ownServer.BeginOpening();
            }

            window.Run();
            Preferences.Plain.SetInt(ClosingScript.WidthKey, window.Window.ClientBounds.Width);
            Preferences.Plain.SetInt(ClosingScript.HeightKey, window.Window.ClientBounds.Height);
        }
        finally
        {
            Stage.Stop();
        }
    }

    /// <summary>Runs one action on this thread and the other on another, and goes on once both have ended.</summary>
    /// <remarks>Should both fail, the failure of this thread's is the one thrown.</remarks>
    private static void Meanwhile(Action here, Action elsewhere)
    {
        var other = Task.Run(elsewhere);
        try
        {
            here();
        }
        finally
        {
            Task.WaitAny(other);
        }

        other.GetAwaiter().GetResult();
    }

    // The runtime notes beside the program what a start compiles, and the next start compiles that on another core.
    private static void CompileAhead()
    {
        ProfileOptimization.SetProfileRoot(AppContext.BaseDirectory);
        ProfileOptimization.StartProfile("start.jitprofile");
    }

    private static void OpenScene(PlayOptions options)
    {
        StartScene.Prepare();
        if (options.TestScene)
        {
            EliminateModule.EliminateDemoTemplate.Open();
            return;
        }

        new ClosingScript(options.DataFolder).RunOnStart();
        DesktopDevice.Install(new DeviceFolder(options.DataFolder), () => GameStart.CurrentLanguage);
        Stage.FrameEnded += () => Fonts.Language = GameStart.CurrentLanguage;
        options.BeforeStart?.Invoke();

        LaunchLoadingWindowTemplate.Instantiate();
        StartScene.Open(options.Settings with
        {
            UseHttp = true,
            ServerUrl = options.Server?.AbsoluteUri.TrimEnd('/') ?? InProcessTransport.Url,
        });
    }

    private static void RequireContent()
    {
        try
        {
            AssetManifest.FindFolder();
        }
        catch (DirectoryNotFoundException cause)
        {
            throw new StartFailure(cause.Message);
        }
    }

    private static PreferenceDatabase OpenStores(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return PreferenceDatabase.Open(folder);
        }
        catch (DataFolderInUseException cause)
        {
            throw new StartFailure(cause.Message);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartFailure($"The data folder {folder} cannot be written. Choose another with --data-dir.");
        }
    }

    // The first picture and the first text each cost a quarter of a second, which is spent while the window opens. Each
    // language's name is in its own script, whose system font would otherwise be loaded by the first text that needs it.
    private static void LoadPainters() => Parallel.Invoke(
        () => TexturePainter.Paint(Art.Get(StageWindow.Icon)!.Texture, 1),
        () => TextPainter.Paint(new TextRun { Text = "1", FontSize = 32 }, 1),
        () => TextPainter.Paint(
            new TextRun { Text = string.Join(' ', LanguageViewModel.Languages.Select(entry => entry.Name)), FontSize = 32 }, 1));
}
