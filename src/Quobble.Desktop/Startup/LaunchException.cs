namespace Quobble.Desktop.Startup;

/// <summary>The game cannot start here. The message is one line, meant for the player.</summary>
internal sealed class LaunchException(string message) : Exception(message);
