using System.CommandLine;

namespace Tallowmere.Tools;

/// <summary>The developer's commands, reached through ./dev.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Tools for working on Tallowmere.")
        {
            ArtCommand.Create(),
            ShotsCommand.Create(),
        };
        try
        {
            return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
