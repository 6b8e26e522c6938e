/*
 * Turns a grid cell into an icon button for one achievement. The constructor adds the frame, and
 * ShowEarned then switches it and tints the icon.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.Core;
using Quobble.Game.UI;

namespace Quobble.Game.Frontend.Records;

/// <summary>One icon of the achievement grid: grey until it is earned, and then framed.</summary>
internal sealed class ChevyButton
{
    public const string EarnedFrame = "extras/earned";

    private readonly Sprite icon;
    private readonly Node frame;

    public ChevyButton(Area cell, Chevy record, Action pressed)
    {
        var button = cell.IconButton(record.achievementName, Unlocks.Icons, pressed);
        // The button brings its own icon, looked up here before the frame adds another picture to
        // the node.
        icon = button.Node.GetInChildren<Sprite>()!;
        icon.Frame = record.frame;
        frame = button.Node.Picture(EarnedFrame).Node;
    }

    public void ShowEarned(bool isEarned) =>
        (frame.Active, icon.Color) = (isEarned, isEarned ? Palette.White : Palette.Grey);
}
