/*
 * Builds the pages for naming screens that have a field for every name. The two leader methods
 * return the field, so that its screen can read and empty it, and Companions returns the heading
 * along with the component that runs the other fields. All of the fields come from NameField,
 * which gives them the same length limit, platform keyboard and hint.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.Core;
using Quobble.Game.Frontend.NewRun;
using Quobble.Game.Input.Prompts;
using Quobble.Game.UI;

namespace Quobble.Game.Frontend.Names;

/// <summary>The pages of the <see cref="NameEntry"/> screens.</summary>
internal static class NameEntryLayout
{
    private const float FieldWidth = 360;

    public static TextField LeaderInStory(Node page, NewRunTexts.Interlude story, Action committed)
    {
        var row = SetupLayout.Interlude(Area.Screen(page), story);
        var field = NameField(row.Right(FieldWidth, Metrics.Padding), "Leader", committed);
        row.Text(story.Button, Anchors.Right, Palette.Amber);
        return field;
    }

    public static TextField LeaderInGarage(Node page, Action committed, Action back)
    {
        var window = SetupLayout.Window(page, "Who is the party leader?", 720, 222);
        var field = NameField(window.Top(Metrics.ButtonHeight).Center(FieldWidth), "Leader", committed);
        window.Bottom().Center(SetupLayout.ButtonWidth).BackButton("Back", back);
        return field;
    }

    public static (Label Heading, CompanionFields Fields) Companions(Node page, string backdrop, Action yes, Action no)
    {
        var screen = Area.Screen(page);
        screen.Backdrop(backdrop);
        var window = screen.Panel(720, 420);
        var heading = window.Top().Heading();
        window.Top(gap: Metrics.Padding).Message("Who else is in the car?");
        // The answers take their strip from the bottom before the rows are laid in the window.
        var answers = window.Bottom(gap: 2 * Metrics.Padding).Center(2 * SetupLayout.ButtonWidth).Columns(2);
        // The leader has a page of their own, hence one field fewer than the party size.
        TextField[] fields = [.. window.Rows(RunRecord.PartySize - 1).Select(NumberedField)];
        var yesButton = answers[0].Button("Yes", yes).Preferred();
        answers[1].BackButton("No", no);
        // CompanionFields takes over the Yes button from here, and shows it only while every name
        // is valid and no field has the focus.
        return (heading, page.Add(new CompanionFields(fields, yesButton)));
    }

    private static TextField NumberedField(Area row, int index)
    {
        var cell = row.Center(FieldWidth);
        // The number ends one Padding short of the centred field: in a row 700 wide the field
        // starts at 170, so the number gets 170 less Padding.
        row.Left((row.Width - FieldWidth) / 2 - Metrics.Padding).Text($"{index + 1}.", Anchors.Right, Palette.Grey);
        return NameField(cell, $"Name {index + 1}");
    }

    private static TextField NameField(Area cell, string name, Action? committed = null)
    {
        var field = cell.Field(name, committed).WithPlatformKeyboard();
        field.MaxLength = NamingLayout.LongestName;
        // The hint has to exist by now, since its node is used without a check.
        field.Hint!.Node.Add(new TapClickType());
        return field;
    }
}
