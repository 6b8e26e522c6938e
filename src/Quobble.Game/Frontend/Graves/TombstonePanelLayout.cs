/*
 * Builds the cemetery window, with its grid of stones and its footer, and a hidden reading view
 * with a Graveside of its own. The 21 stone buttons are made once and reused for each page:
 * TombstonePanel fills or hides them by id, then calls LinkForCursor to join up what can be
 * pressed. The reading view has its own Back button, separate from the Done that closes the panel.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Frontend.Graves;

internal sealed class TombstonePanelLayout
{
    private static readonly Vector2 Pitch = new(120, 156);

    /// <summary>
    /// Kept in grid order, row by row, so the position of a stone is the id that OpenMessage
    /// receives.
    /// </summary>
    private readonly List<(Button Button, Sprite Stone, Label Number)> stones = [];
    private readonly Button doneButton;

    public TombstonePanelLayout(TombstonePanel viewer)
    {
        var screen = Area.Screen(viewer.Node, Depth.Overlay).Modal(shaded: false);
        screen.Backdrop("graves/cemetery");
        // Seven columns have six gaps between them, so one Gap comes off the 840 that seven
        // pitches make.
        var window = screen.Panel(TombstonePanel.Columns * Pitch.X + 2 * Padding - Gap, 612);
        var header = window.Top(gap: Padding);
        header.Text("Tombstones", Anchors.Left, Palette.Amber);
        discoveredText = header.Value();

        var footer = window.Bottom(gap: Padding).Columns(3);
        // The id is a new variable in each pass, so each stone's handler keeps its own number.
        foreach (
            var (id, cell) in window
                .Grid(TombstonePanel.Columns, TombstonePanel.PageSize / TombstonePanel.Columns)
                .Index()
        )
            AddStone(cell, () => viewer.OpenMessage(id));
        prevButton = footer[0].Button("Previous", viewer.PrevPage);
        doneButton = footer[1].BackButton("Done", viewer.Done).Preferred();
        nextButton = footer[2].Button("Next", viewer.NextPage);

        var reading = new Area(screen.Node.HiddenChild("Reading", z: -10), Area.Safe).Modal(shaded: false);
        popup = reading.Node;
        Grave = new Graveside(reading);
        reading.At(531, -327, 240, ButtonHeight).BackButton("Back", viewer.TombBack).Preferred();
    }

    public Label discoveredText { get; }
    public Button prevButton { get; }
    public Button nextButton { get; }
    public Node popup { get; }
    public Graveside Grave { get; }

    /// <summary>
    /// Entries count from 0 and the numbers on the stones from 1, so entry 24 reads 25. A stone not
    /// yet found is shown but cannot be pressed.
    /// </summary>
    public void ShowStone(int id, int entry, bool discovered)
    {
        var (button, stone, number) = stones[id];
        number.Text = SaveText.Of(entry + 1);
        button.Named($"Stone {number.Text}");
        (button.Shown, button.Enabled) = (true, discovered);
        stone.Sheet = stone.World.Art.Get(discovered ? Graveside.SmallStones : "graves/unread-stones");
        // Must follow the change of sheet, whose frame count it uses. The remainder gives an entry
        // the same frame each time its page is shown.
        stone.Frame = entry % stone.FrameCount;
        number.Color = discovered ? Palette.Night : Palette.Grey;
    }

    /// <summary>
    /// Leaves Enabled as the last page set it, which is why Pressable asks for Shown as well.
    /// </summary>
    public void HideStone(int id) => stones[id].Button.Shown = false;

    /// <summary>
    /// Found stones may lie far apart, so left and right go through all that can be pressed, in order, and up and down
    /// pass over the gaps in a column.
    /// </summary>
    public void LinkForCursor()
    {
        // One row for each line of stones, then the footer. A row in which nothing can be pressed
        // comes out empty.
        Button[][] rows =
        [
            .. stones.Chunk(TombstonePanel.Columns).Select(row => Pressable(row.Select(stone => stone.Button))),
            Pressable([prevButton, doneButton, nextButton]),
        ];
        Button[] chain = [.. rows.SelectMany(row => row)];
        // Pairs each button with the one after it and the last with the first. If only stones 2
        // and 9 are found and Next is enabled, right goes 2, 9, Done, Next and back to 2.
        foreach (var (button, next) in chain.Zip([.. chain.Skip(1), chain[0]]))
            (button.gamepadCursorControlRight, next.gamepadCursorControlLeft) = (next, button);
        CursorLinks.Stack(rows);
    }

    private static Button[] Pressable(IEnumerable<Button> buttons) =>
        [.. buttons.Where(button => button is { Enabled: true, Shown: true })];

    private void AddStone(Area cell, Action clicked)
    {
        var button = cell.IconButton("Stone", Graveside.SmallStones, clicked).ReturnHere();
        // Taken while the button has only its own picture; the number is added as a child
        // afterwards.
        var stone = button.Node.GetInChildren<Sprite>()!;
        stones.Add((button, stone, button.Node.Child("Number", y: -6).Add(new Label())));
    }
}
