using System.CommandLine;
using Quobble.Tools;
using Quobble.Tools.Bench;

var root = new RootCommand("Tools for working on Quobble.") { ShotsCommand.Create(), BenchCommand.Create() };
return root.Parse(args).Invoke();
