// Hands over the arguments and exits with the launcher's code.
return Quobble.Desktop.Startup.Launcher.Run(args);
