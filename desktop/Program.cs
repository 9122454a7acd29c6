using Hoverfair.Desktop;

return CommandLine.Run(args, Launcher.Play);
