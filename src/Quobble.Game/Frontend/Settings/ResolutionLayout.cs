/*
 * Builds the widgets of the visuals page and the popup that asks whether to keep a change. The
 * size and full screen buttons call straight into ResolutionOptions, which holds the choice and
 * has it written out through Show. ResolutionOptions also switches keepPopup on and off, reads
 * from it whether a trial is running, and rewrites keepText as the countdown runs.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.Hosting;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Frontend.Settings;

internal sealed class ResolutionLayout
{
    private readonly Label resText;
    private readonly Button fullscreenButton;

    public ResolutionLayout(ResolutionOptions options, Action leave, Action? toggleMonitor)
    {
        var screen = Area.Screen(options.Node);
        // The panel grows by one row under the same test that adds the Debug row below.
        var page = screen.Panel(OptionsLayout.Width, toggleMonitor == null ? 276 : 276 + OptionsLayout.RowHeight);
        page.Top(gap: Padding).Heading("Visuals");
        var size = OptionsLayout.Row(page, "Resolution");
        var smaller = size.Left(72).IconButton("Smaller", "ui/arrow-left", options.SmallerRes);
        var larger = size.Right(72).IconButton("Larger", "ui/arrow-right", options.LargerRes).Preferred();
        CursorLinks.Row(smaller, larger);
        // Comes after both arrows have cut 72 from the row's ends, so the text gets the room
        // between them.
        resText = size.Message();
        fullscreenButton = OptionsLayout
            .Row(page, "Full screen")
            .Button("", options.ToggleFullscreen)
            .Named("Full screen");
        // An empty array stands for the missing row, so the one Stack call below serves both
        // cases.
        Control[] monitor =
            toggleMonitor == null ? [] : [OptionsLayout.Row(page, "Debug").Button("Monitor mode", toggleMonitor)];
        var leaving = page.Bottom().ButtonRow(("Back", leave), ("Apply", options.ApplyRes));
        leaving[0].AsBack();
        CursorLinks.Stack([smaller, larger], [fullscreenButton], monitor, leaving);

        // The cursor waits on Keep: a player who answers at once with Enter has seen the change and wants it.
        var popup = screen.Popup("Keep", 840, 270);
        keepPopup = popup.Node;
        var answers = popup.Bottom().Center(480).Columns(2);
        answers[0].Button("Keep", options.KeepRes).Preferred();
        answers[1].BackButton("Revert", options.RevertRes);
        keepText = popup.Message();
    }

    public Node keepPopup { get; }
    public Label keepText { get; }

    public void Show(Resolution size, bool fullScreen)
    {
        resText.Text = $"{size.Width} x {size.Height}";
        fullscreenButton.Text = OptionsLayout.OnOrOff(fullScreen);
    }
}
