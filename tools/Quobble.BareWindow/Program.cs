// Runs the bare window until closed; the first argument, the log's path, is required.
using var window = new Quobble.BareWindow.BareGame(log: args[0]);
window.Run();
