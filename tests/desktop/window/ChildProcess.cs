/*
 * Runs a program with both its streams redirected and gathers their lines in two queues, filled by
 * callbacks while the test's thread reads them. Tests poll for a condition with Until, or end the
 * program and take its exit code through WaitForExit, Kill or Terminate.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Tallowmere.Desktop.Tests;

/// <summary>A program that a test started, and the lines it has written so far.</summary>
internal sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;

    public ChildProcess(string program, IEnumerable<string> arguments, Dictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        // The child inherits this environment, and a Wayland session could draw its window away
        // from the X server that DISPLAY names. The caller's entries come afterwards and win over
        // inherited ones.
        start.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var (name, value) in environment ?? [])
        {
            start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(Output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(Errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public ConcurrentQueue<string> Output { get; } = new();

    public ConcurrentQueue<string> Errors { get; } = new();

    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            // Fails as soon as the program has ended, without sitting out the limit; the message
            // quotes the condition's source text and the error lines so far.
            Assert.True(waited.Elapsed < Patience && !process.HasExited, $"Never true: {what}\n{string.Join('\n', Errors)}");
            Thread.Sleep(50);
        }
    }

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The program did not end.");

        // Without a limit this also waits for the last of the output.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>With no chance to tidy up.</summary>
    public void Kill()
    {
        process.Kill();
        WaitForExit();
    }

    public int Terminate()
    {
        // Process.Kill cannot be caught on Unix, so the shell sends SIGTERM, which lets the
        // program close in its own way and choose its exit code.
        using var kill = new ChildProcess("sh", ["-c", $"kill -TERM {process.Id}"]);
        kill.WaitForExit();
        return WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        // A null line marks the end of the stream.
        if (line is not null)
        {
            lines.Enqueue(line);
        }
    }
}
