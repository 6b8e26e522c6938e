/*
 * Builds the high-score board: a title, a striped table, a footer, a row of paging buttons and two
 * popup menus. The constructor makes all of it once, and Show then fills it from a HighScoreView
 * without building anything. Ranks, names and scores are separate columns that stay level only
 * because they share one row height. The menus are switched on and off from HighScore through
 * their nodes.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.Core;
using Quobble.Game.Platform.Scores;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Frontend.Records;

internal sealed class HighScoreLayout
{
    private const int Rows = LeaderboardData.DISPLAY_COUNT;
    /// <summary>
    /// One line and its gap. Names and scores use the same gap between their lines, which keeps
    /// them level with the stripes.
    /// </summary>
    private const float RowHeight = LineHeight + Gap;
    private const int LongestName = 22;

    private readonly HighScorePages pages;
    private readonly Label title;
    private readonly Label names;
    private readonly Label scores;
    private readonly Label message;
    private readonly Node ranks;
    private readonly Node onlineNav;
    private readonly Button[] paging;
    private readonly Button onlineButton;

    public HighScoreLayout(HighScore board, HighScorePages pages)
    {
        this.pages = pages;
        var screen = Area.Screen(board.Node, Depth.Overlay).Modal(shaded: false);
        screen.Backdrop(Skins.MenuBackdrop);
        var window = screen.Panel(756, 540);
        title = window.Top(2 * LineHeight).Heading();
        var footer = window.Bottom().Columns(3);
        footer[0].BackButton("Back", board.Back).Preferred();
        // The caption stays empty until ShowOnlineButton sets it as the screen opens.
        onlineButton = footer[1].Button("", board.GetOnlineScores);
        footer[2].Button("Mode", board.ModeToggle);

        var table = window.Top(Rows * RowHeight);
        // Made before the texts, so that the shading lies behind them.
        ranks = Stripes(table);
        table = table.Inset(Padding, Screen.PixelSize);
        message = table.Message();
        // Sets aside the width of the ranks, the same four characters that Stripes gives them, so
        // the names start to their right.
        table.Left(4 * Label.CharWidth);
        (names, scores) = (table.Paragraph(), table.Text("", Anchors.TopRight, Palette.Gold));
        names.LineGap = scores.LineGap = Gap;

        var nav = screen.HiddenGroup("Paging").At(0, -300, 756, ButtonHeight);
        onlineNav = nav.Node;
        // Show addresses these by position: 0 and 1 go back, 2 finds the player's best, 3 and 4 go
        // forward. Keep the order in step with it.
        paging = nav.ButtonRow(
            ("-100", () => pages.Back(100)),
            ("-10", () => pages.Back(10)),
            ("My Best", pages.MyBest),
            ("+10", () => pages.Forward(10)),
            ("+100", () => pages.Forward(100))
        );

        modeSelect = Menu(screen, board.CloseMode, Modes(board));
        onlineSelect = Menu(screen, board.CloseOnline, Locations(board));
    }

    public Node modeSelect { get; }
    public Node onlineSelect { get; }

    /// <summary>
    /// A null label means that there is nothing to offer, and hides the button.
    /// </summary>
    public void ShowOnlineButton(string? label) =>
        (onlineButton.Shown, onlineButton.Text) = (label != null, label ?? "");

    /// <summary>
    /// Names and scores both pass through Column, which keeps the first Rows lines and cuts each to
    /// 22 characters: a name of 30 loses its last 8.
    /// </summary>
    public void Show(HighScoreView view)
    {
        (title.Text, message.Text) = (view.Title, view.Message);
        (names.Text, scores.Text) = (Column(view.Names), Column(view.Scores));
        // An online page has its ranks in the heading.
        ranks.Active = pages.hsLocation == HighScoreLocation.Local;
        onlineNav.Active = view.ShowsPaging;
        paging[0].Enabled = paging[1].Enabled = view.CanGoBack;
        paging[2].Enabled = view.CanFindMyBest;
        paging[3].Enabled = paging[4].Enabled = view.CanGoForward;
    }

    /// <summary>Online names come in any length.</summary>
    private static string Column(string lines) =>
        string.Join('\n', lines.Split('\n').Take(Rows).Select(line => line[..Math.Min(line.Length, LongestName)]));

    /// <summary>Shades every other row, and returns the column of ranks.</summary>
    private static Node Stripes(Area table)
    {
        // The ranks get a group of their own, so that Show can hide them and leave the shading.
        var numbers = table.Group("Ranks");
        foreach (var (row, area) in table.Rows(Rows, gap: 0).Index())
        {
            area.Fill(row % 2 == 0 ? Palette.Slate : Palette.Night);
            numbers
                .Top(RowHeight, gap: 0)
                .Left(4 * Label.CharWidth)
                .Text($"{SaveText.Of(row + 1)}.", Anchors.Right, Palette.Grey);
        }
        return numbers.Node;
    }

    /// <summary>
    /// Range takes a start and a count, not an end, so the levels run from Easy to Suicide only as
    /// long as Easy is 1.
    /// </summary>
    private static (string, Action)[] Modes(HighScore board) =>
        [
            .. Enumerable
                .Range(Difficulties.Easy, Difficulties.Suicide)
                .Select(level => (Difficulties.Name(level), (Action)(() => board.Campaign(level)))),
            ("Endless", board.Endless),
        ];

    /// <summary>
    /// Built from the enum itself, so a new location gets its own entry, captioned with its name.
    /// </summary>
    private static (string, Action)[] Locations(HighScore board) =>
        [.. Enum.GetValues<HighScoreLocation>().Select(place => ($"{place}", (Action)(() => board.Location(place))))];

    /// <summary>
    /// Returns the popup's node, which stays hidden until HighScore activates it. There must be at
    /// least one choice, as the first becomes the preferred button.
    /// </summary>
    private static Node Menu(Area screen, Action close, (string, Action)[] choices)
    {
        // The added one is the row for Cancel: three choices make room for four buttons.
        var menu = screen.Popup("Menu", 360, (choices.Length + 1) * (ButtonHeight + Gap) + 2 * Padding + Gap);
        menu.ButtonColumn(choices)[0].Preferred();
        menu.Bottom().BackButton("Cancel", close);
        return menu.Node;
    }
}
