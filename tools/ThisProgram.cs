using System.Diagnostics;

namespace Tallowmere.Tools;

/// <summary>Copies of this program, which runs by itself when shipped and under the dotnet host when built.</summary>
internal static class ThisProgram
{
    public static ProcessStartInfo With(IEnumerable<string> arguments)
    {
        var host = Environment.ProcessPath ?? "dotnet";
        return Path.GetFileNameWithoutExtension(host) == "dotnet"
            ? new ProcessStartInfo(host, [typeof(ThisProgram).Assembly.Location, .. arguments])
            : new ProcessStartInfo(host, arguments);
    }
}
