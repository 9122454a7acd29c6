/*
 * Passes the arguments to CommandLine.Run with a callback that launches the game, and returns its
 * result as the exit code.
 */
using Hoverfair.Content;
using Hoverfair.Desktop;

return CommandLine.Run(args, options => Launcher.Launch(HoverfairApp.Define, options));
