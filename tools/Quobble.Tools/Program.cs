using System.CommandLine;

var root = new RootCommand("Tools for working on Quobble.");
return root.Parse(args).Invoke();
