/*
 * Draws the finale's status bar from sprites and labels that are made once, in the constructor. It
 * keeps no counts of its own: Collect passes in the party's state and CollectFight the cans, and
 * each call redraws its part in full.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Players;
using Quobble.Game.UI;

namespace Quobble.Game.Combat.Finale;

/// <summary>The finale's status: the lives, who is running, the cans in hand and the cans delivered.</summary>
public sealed class CollectBar
{
    private const float Width = 648;
    private const float Height = 90;
    private const float Padding = 12;
    private const float IconWidth = 42;
    private const float CanWidth = 48;
    private const float GasWidth = 96;

    private const int Remaining = 0;
    private const int Lost = 1;

    private readonly Sprite[] partyIcon;
    private readonly Sprite[] fuelPickups;
    private readonly Label nameText;
    private readonly Label gasText;

    internal CollectBar(Node infoBar, FinaleTable table)
    {
        var bar = Area.Screen(infoBar, FightDepths.Hud).Top(Height).Center(Width).Panel(padding: Padding);
        // One icon for each party member, conscious or not, so that lost lives have a place to
        // show.
        partyIcon = [.. infoBar.Game.Stats.players.Select(_ => bar.Left(IconWidth, gap: 0).Picture(table.PartyIcon))];
        gasText = bar.Right(GasWidth, gap: 0).Heading();
        fuelPickups =
        [
            .. Enumerable.Range(0, PlayerObject.MostCans).Select(_ => bar.Right(CanWidth, gap: 0).Picture(table.Can)),
        ];
        nameText = bar.Message();
    }

    public void ShowParty(int lives, string runner)
    {
        // With three lives and five icons, the first three play Remaining and the last two Lost.
        for (var i = 0; i < partyIcon.Length; i++)
            partyIcon[i].Play(i < lives ? Remaining : Lost);
        nameText.Text = runner;
    }

    public void ShowFuel(int carried, int delivered, int needed)
    {
        // Two cans carried show the first two icons and hide the rest; a number above the icon
        // count just shows them all.
        for (var i = 0; i < fuelPickups.Length; i++)
            fuelPickups[i].Hidden = i >= carried;
        gasText.Text = $"Gas:\n{delivered}/{needed}";
    }
}
