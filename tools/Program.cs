using System.CommandLine;

var root = new RootCommand("Developer tools for Hoverfair.");
return root.Parse(args).Invoke();
