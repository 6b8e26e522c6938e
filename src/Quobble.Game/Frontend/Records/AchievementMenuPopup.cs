/*
 * Builds a new popup at each call from a record's icon, name, author and description, and turns it
 * on once it is filled.
 */
using Quobble.Engine.Graphics;
using Quobble.Game.Core;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Frontend.Records;

/// <summary>Says what an achievement asks for. It is destroyed once it has been read.</summary>
internal static class AchievementMenuPopup
{
    private const float PictureWidth = 141;

    public static void Show(Area screen, Chevy record, bool isEarned)
    {
        var popup = screen.Popup("Achievement", 840, 252);
        popup.Bottom().Center(240).BackButton("Okay", popup.Node.Destroy).Preferred();
        var picture = popup.Left(PictureWidth, Padding);
        picture.Picture(Unlocks.Icons).Frame = record.frame;
        // Lies over the icon and is switched off for an achievement not yet earned.
        picture.Picture(ChevyButton.EarnedFrame).Node.Active = isEarned;
        popup.Top().Text(record.achievementName, Anchors.Left, Palette.Amber);
        if (record.author != "")
            popup.Bottom(LineHeight, gap: 0).Caption($"Written by {record.author}");
        // Comes after the name and the author line because it takes the space that they leave.
        popup.Paragraph(record.description);
        popup.Node.Active = true;
    }
}
