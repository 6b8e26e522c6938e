using Microsoft.Extensions.Logging;
using Quobble.Desktop.Native;
using Quobble.Desktop.Startup;
using Quobble.Engine.Assets;
using Quobble.Game.Hosting;

namespace Quobble.Desktop.Windowing;

/// <summary>The player's machine, as the game sees it.</summary>
internal sealed class DesktopHost(LaunchOptions options, ContentFolder content, IDisplay display, ILogger log)
    : IGameHost
{
    public ContentFolder Content => content;
    public string DataFolder => options.DataFolder;
    public int Seed => options.Seed;
    public bool IsDebug => options.Debug;
    public ILogger Log => log;
    public DateTime Now => DateTime.Now;
    public IDisplay Display => display;
    public bool WantsToQuit { get; private set; }

    /// <summary>Only web addresses: the system would just as readily start a program named by any other kind.</summary>
    public void OpenLink(Uri address)
    {
        if (address is not { IsAbsoluteUri: true, Scheme: "http" or "https" } || Sdl.OpenUrl(address.AbsoluteUri) != 0)
            log.LogWarning("The link {Address} could not be opened.", address);
    }

    public void Quit() => WantsToQuit = true;
}
