/*
 * Builds the outing's controls and readouts once, in the constructor, and afterwards only changes
 * their text and visibility. The button actions come in later through AddButtons, because they
 * belong to a rod that itself needs this object first. Say and ShowStock overwrite what is shown
 * and keep no history, so the caller decides when a line or a tally changes.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.Input.Prompts;
using Quobble.Game.UI;

namespace Quobble.Game.SideGames.Fishing;

/// <summary>The buttons, the tally, the result line and the collection.</summary>
public sealed class FishingHud
{
    private const int SlotColumns = 7;
    private const int SlotRows = 3;

    private readonly Area buttons;
    private readonly Label hours;
    private readonly Label food;
    private readonly Node notice;
    private readonly Label eventText;

    public FishingHud(Node parent)
    {
        var screen = Area.Screen(parent);
        var top = screen.Top(102);
        buttons = top.Left(240).Group("Buttons");
        var tally = top.Right(348).Panel();
        hours = tally.Top().Stat("Hours left");
        food = tally.Top().Stat("Food");

        var box = screen.At(150, 174, 720, 162).HiddenGroup("Notice");
        notice = box.Node;
        var lines = box.Panel();
        SayHowToGoOn(lines, gap: 6);
        eventText = lines.Message();
        Collection = BuildCollection(screen);
    }

    public Node Buttons => buttons.Node;
    public FishCollection Collection { get; }

    public void AddButtons(Action cast, Action done)
    {
        buttons.Top(Metrics.ButtonHeight).Button("Cast", cast).Preferred();
        buttons.BackButton("Done", done);
    }

    /// <summary>
    /// The box follows the text: an empty line hides it, and any other line shows it. Callers clear
    /// the notice with "" before the collection opens or time passes.
    /// </summary>
    public void Say(string line) => (eventText.Text, notice.Active) = (line, line != "");

    public void ShowStock(int hoursLeft, float ounces) => (hours.Text, food.Text) = ($"{hoursLeft}", $"{ounces} oz");

    /// <summary>
    /// The label starts with no text and shares its node with the TapClickContinue added to it. The
    /// notice and the collection each get their own.
    /// </summary>
    private static void SayHowToGoOn(Area panel, float gap) =>
        panel.Bottom(Metrics.LineHeight, gap).Text("", Anchors.Center, Palette.Grey).Node.Add(new TapClickContinue());

    private static FishCollection BuildCollection(Area screen)
    {
        var popup = screen.Popup("Collection", 1332, 516);
        var title = popup.Top(gap: 12).Heading();
        SayHowToGoOn(popup, gap: 12);
        // Seven columns by three rows give 21 slots, handed over in the order the grid yields its
        // cells.
        return popup.Node.Add(new FishCollection(title, [.. popup.Grid(SlotColumns, SlotRows).Select(BuildSlot)]));
    }

    private static (Sprite Picture, Label Name) BuildSlot(Area cell)
    {
        var name = cell.Bottom(Metrics.LineHeight, gap: 0).Message();
        // The plaque is not handed back, so the collection can change only the second picture and
        // the name.
        cell.Picture("fishing/plaque");
        return (cell.Picture("fishing/collection"), name);
    }
}
