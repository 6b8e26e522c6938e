/*
 * Stands in for a display by remembering what it is given: Set stores any resolution, even one
 * missing from Resolutions, and no window is touched.
 */
using Quobble.Game.Hosting;

namespace Quobble.Headless;

internal sealed class HeadlessDisplay : IDisplay
{
    public IReadOnlyList<Resolution> Resolutions { get; } = [new(1024, 576), new(1366, 768), new(1920, 1080)];
    public Resolution Current { get; private set; } = new(1366, 768);
    public bool IsFullScreen { get; private set; }
    public bool ShowsPointer { get; set; } = true;
    public PointerLock PointerLock { get; set; }

    public void Set(Resolution resolution, bool fullScreen) => (Current, IsFullScreen) = (resolution, fullScreen);
}
