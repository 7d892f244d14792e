using System.Buffers.Binary;
using System.Reflection;

namespace Tallowmere.Desktop.Tests;

/// <summary>An X server of the test's own, with a mouse, a keyboard, a screen to read and a sound device that records.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    public const int Width = 1000;
    public const int Height = 640;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tallowmere-test-");
    private readonly ChildProcess server;

    public VirtualDesktop(params string[] serverOptions)
    {
        string[] options = ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName];
        server = new ChildProcess("Xvfb", [.. options, .. serverOptions]);
        server.Until(() => !server.Output.IsEmpty);
        Environment = new()
        {
            ["DISPLAY"] = $":{server.Output.First()}",
            ["SDL_AUDIODRIVER"] = "disk",
            ["SDL_DISKAUDIOFILE"] = PathOf("sound.raw"),
        };
    }

    public Dictionary<string, string> Environment { get; }

    public string DataFolder => PathOf("data");

    /// <summary>The loudest sample recorded, as a share of full scale.</summary>
    public float LoudestSound
    {
        get
        {
            var samples = File.ReadAllBytes(PathOf("sound.raw")).Chunk(sizeof(short));
            return samples.Max(sample => Math.Abs(BitConverter.ToInt16(sample) / (float)short.MaxValue));
        }
    }

    public ChildProcess Start(Assembly program, params string[] arguments) =>
        new("dotnet", [program.Location, .. arguments], Environment);

    /// <summary>Runs an xdotool command line.</summary>
    public void Do(string commands)
    {
        using var tool = new ChildProcess("xdotool", commands.Split(' '), Environment);
        Assert.True(tool.WaitForExit() == 0, string.Join('\n', tool.Errors));
    }

    /// <summary>As 0xRRGGBB, read from the server's frame buffer, which is an XWD file.</summary>
    public int ColourAt(int x, int y)
    {
        const int BytesPerColourEntry = 12;
        var dump = File.ReadAllBytes(PathOf("Xvfb_screen0"));
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));
        var (headerBytes, bytesPerRow, colourEntries) = (Field(0), Field(12), Field(19));
        var pixels = headerBytes + colourEntries * BytesPerColourEntry;
        return BitConverter.ToInt32(dump, pixels + y * bytesPerRow + x * sizeof(int)) & 0xFFFFFF;
    }

    public void Dispose()
    {
        server.Terminate();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    private string PathOf(string name) => Path.Combine(folder.FullName, name);
}
