/*
 * Passes the arguments and console streams to PackCommand and returns its exit code.
 */
namespace Spindrome.Tools.QtxtPack;

internal static class Program
{
    private static int Main(string[] args) => PackCommand.Run(args, Console.Out, Console.Error);
}
