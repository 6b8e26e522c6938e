/*
 * Numbers the window changes WindowEvents acts on, as SDL does.
 */
namespace Quobble.Desktop.Native;

internal enum SdlWindowChange : byte
{
    Minimized = 7,
    Maximized = 8,
    Restored = 9,
    FocusGained = 12,
    FocusLost = 13,
}
