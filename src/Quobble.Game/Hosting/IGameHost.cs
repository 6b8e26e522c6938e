using Microsoft.Extensions.Logging;
using Quobble.Engine.Assets;

namespace Quobble.Game.Hosting;

/// <summary>All that the game knows of the machine it runs on: a window for players, or none for tests and tools.</summary>
public interface IGameHost
{
    ContentFolder Content { get; }

    /// <summary>Where saves live. It exists and can be written to.</summary>
    string DataFolder { get; }

    int Seed { get; }

    /// <summary>Switches on the debug menu and its hotkeys.</summary>
    bool IsDebug { get; }

    ILogger Log { get; }

    /// <summary>The local date and time.</summary>
    DateTime Now { get; }

    IDisplay Display { get; }

    void OpenLink(Uri address);

    /// <summary>Closes the game once the frame is over.</summary>
    void Quit();
}
