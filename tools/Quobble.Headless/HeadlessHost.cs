using Microsoft.Extensions.Logging;
using Quobble.Engine.Assets;
using Quobble.Game.Hosting;

namespace Quobble.Headless;

/// <summary>A host without a window, sound or wall clock. It remembers what the game asked of it.</summary>
public sealed class HeadlessHost(string dataFolder, int seed) : IGameHost
{
    /// <summary>Read once for all the games of a process.</summary>
    public static ContentFolder SharedContent { get; } = ContentFolder.Shipped();

    public ContentFolder Content { get; init; } = SharedContent;
    public string DataFolder => dataFolder;
    public int Seed => seed;
    public bool IsDebug { get; init; }
    public DateTime Now { get; set; } = new(2030, 6, 1, 12, 0, 0);
    public IDisplay Display { get; } = new HeadlessDisplay();
    public RecordingLog Log { get; } = new();
    public List<Uri> OpenedLinks { get; } = [];
    public bool HasQuit { get; private set; }

    ILogger IGameHost.Log => Log;

    public void OpenLink(Uri address) => OpenedLinks.Add(address);

    public void Quit() => HasQuit = true;
}
