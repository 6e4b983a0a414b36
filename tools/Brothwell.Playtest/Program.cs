/*
 * Hands the command line to Verbs and returns its exit code.
 */
namespace Brothwell.Playtest;

public static class Program
{
    public static int Main(string[] args) => Verbs.Run(args);
}
