/*
 * Takes the leader's name on the tutorial's story page. The field is emptied each time the screen
 * is enabled, and entering a name that is not blank starts a new party and brings in the
 * companions' screen, which reads the leader from the stats.
 */
using Quobble.Engine.Widgets;
using Quobble.Game.Frontend.Title;

namespace Quobble.Game.Frontend.Names;

/// <summary>Asks for the leader's name in the tutorial.</summary>
public sealed class NameEntryPlayer(TitleScreens screens) : NameEntry
{
    private TextField playerNameEntry = null!;

    protected override void OnCreated() =>
        playerNameEntry = NameEntryLayout.LeaderInStory(
            Node,
            NewRunTexts.Of(Content).Interludes["names"],
            OnFirstNameEntered
        );

    protected override void OnEnabled() => playerNameEntry.Text = "";

    private void OnFirstNameEntered()
    {
        if (PlayerNameEntered(playerNameEntry))
            screens.BringIn(screens.TutorialParty);
    }
}
