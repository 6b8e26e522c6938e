/*
 * Builds the widgets of the gravestone screen and switches between its stages, while EndTombstone
 * decides when. The stone shows first, then the question, then the three fields, and at last the
 * carved lines with the buttons that lead on. Everything is created up front, and the stages
 * differ only in which nodes are active.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.Frontend.Graves;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Frontend.Ending;

internal sealed class EndTombstoneLayout
{
    private const int Lines = 3;
    private const float FieldHeight = 42;

    private readonly Node writing;
    private readonly Node written;
    private readonly Button twitterButton;

    public EndTombstoneLayout(EndTombstone grave, string hereLies)
    {
        var screen = Area.Screen(grave.Node);
        var face = Graveside.Stone(screen, "graves/vigil");
        face.Top(2 * LineHeight, gap: 0).Carved(hereLies, Anchors.Top);
        epitaph = face.Carved("", Anchors.Top);
        epitaph.Node.Active = false;

        var form = face.HiddenGroup("Writing").Inset(-Padding, 0);
        writing = form.Node;
        // The line number serves as both the array index and the argument to OnTextEntered, which
        // uses it to find the next field, so the two must stay in step.
        Fields = [.. Enumerable.Range(0, Lines).Select(line => AddField(form.Top(FieldHeight, 3), grave, line))];
        form.At(0, -327, 240, ButtonHeight).Button("Done", grave.EnterEpitaph);

        var after = screen.HiddenGroup("Written");
        written = after.Node;
        after.At(0, -327, 240, ButtonHeight).Button("Next", grave.Next).Preferred();
        twitterButton = after.At(252, -327, 240, ButtonHeight).Button("Share", grave.Tweet);

        var prompt = screen.HiddenGroup("Prompt").At(0, -288, 720, 132).Panel();
        // The panel's parent is the node that gets switched, so the question and its answers come
        // and go together.
        popup = prompt.Node.Parent!;
        var answers = prompt.Bottom().Center(480).ButtonRow(("Yes", grave.WriteEpitaph), ("No", grave.SkipEpitaph));
        answers[0].Preferred();
        prompt.Message("Would you like to write an epitaph?");
    }

    public Node popup { get; }
    public Label epitaph { get; }
    public TextField[] Fields { get; }

    /// <summary>
    /// The epitaph is activated while its text is still empty. EndTombstone brings the question up
    /// whenever both it and the epitaph are inactive, so without this the question would return on
    /// the next update.
    /// </summary>
    public void ShowFields() => (popup.Active, writing.Active, epitaph.Node.Active) = (false, true, true);

    public void Carve(string lines, bool canShare)
    {
        (epitaph.Text, twitterButton.Shown) = (lines, canShare);
        (writing.Active, written.Active) = (false, true);
    }

    private static TextField AddField(Area row, EndTombstone grave, int line) =>
        row.Field(FormattableString.Invariant($"Line {line + 1}"), () => grave.OnTextEntered(line))
            .WithPlatformKeyboard();
}
