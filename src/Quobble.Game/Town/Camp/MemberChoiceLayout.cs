/*
 * Builds the question, the health bars and the member buttons that KillPanel and MedkitPanel
 * share. The page passes its first seat and a handler, sets Message, and calls Offer to fill in
 * the names and enable the buttons.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Widgets;
using Quobble.Game.Core;
using Quobble.Game.Travel.Hud;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Town.Camp;

/// <summary>A question over the camp, and a button for each member that it may be about.</summary>
internal sealed class MemberChoiceLayout
{
    private readonly Stats stats;
    private readonly (int Member, Button Button)[] buttons;

    public MemberChoiceLayout(StopPanel page, string art, int firstMember, Action<PartyMember> chosen)
    {
        stats = page.Game.Stats;
        var shelf = new CampShelf(page);
        Health = shelf.Health;
        var note = shelf.Above.Top(4 * LineHeight + 2 * Padding).Panel();
        note.Left(120, Padding).Picture(art);
        Message = note.Label();

        var cells = shelf.Panel.Grid(2, 3);
        // Seat i goes to cell i - firstMember, so with firstMember 1 the first cell holds seat 1.
        // The last cell is for Back, and the seats have to fit before it. The member is looked up
        // at the click.
        buttons =
        [
            .. Enumerable
                .Range(firstMember, RunRecord.PartySize - firstMember)
                .Select(i => (i, cells[i - firstMember].Button("", () => chosen(stats.players[i])))),
        ];
        cells[^1].BackButton("Back", page.Back);
    }

    public Label Message { get; }
    public HealthBars Health { get; }

    /// <summary>
    /// Members who are not eligible keep their button, but disabled. Call it again whenever health
    /// or supplies change, as nothing here watches them.
    /// </summary>
    public void Offer(Func<PartyMember, bool> eligible)
    {
        foreach (var (index, button) in buttons)
            (button.Text, button.Enabled) = (stats.players[index].playerName, eligible(stats.players[index]));
    }
}
