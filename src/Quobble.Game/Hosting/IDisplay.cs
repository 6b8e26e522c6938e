namespace Quobble.Game.Hosting;

/// <summary>The window, as the options screen sees it.</summary>
public interface IDisplay
{
    /// <summary>The sizes on offer, smallest first; never empty.</summary>
    IReadOnlyList<Resolution> Resolutions { get; }

    Resolution Current { get; }
    bool IsFullScreen { get; }
    bool ShowsPointer { get; set; }
    PointerLock PointerLock { get; set; }

    void Set(Resolution resolution, bool fullScreen);
}
