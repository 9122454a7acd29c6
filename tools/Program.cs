/*
 * Hands the arguments to the chosen command and returns its exit code.
 */
using System.CommandLine;
using Hoverfair.Tools;

var root = new RootCommand("Developer tools for Hoverfair.")
{
    RideCommand.Create(),
    ShotsCommand.Create(),
    BenchCommand.Create(),
};
return root.Parse(args).Invoke();
