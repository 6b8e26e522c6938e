/*
 * Runs naming on two pages of one screen, of which playerEnter shows one at a time. A valid
 * leader's name starts a new party and opens the companions' page. Yes there stores the other
 * names and goes on to the car, and No drops the party and returns to the leader.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.Frontend.NewRun;
using Quobble.Game.Frontend.Title;

namespace Quobble.Game.Frontend.Names;

/// <summary>Asks for the leader and then the others, in endless runs and in campaigns without the tutorial.</summary>
public sealed class NameEntryEndless(TitleScreens screens) : NameEntry
{
    private Node leaderPage = null!;
    private TextField playerNameEntry = null!;
    private Label leaderNameText = null!;
    private CompanionFields companions = null!;

    /// <summary>It is asking for the leader rather than the others.</summary>
    public bool playerEnter
    {
        get => leaderPage.Active;
        // Both pages are set together, so they are never both active or both hidden.
        private set => (leaderPage.Active, companions.Node.Active) = (value, !value);
    }

    public void Yes()
    {
        // The companions must be in the party first, because BeginEndlessRun infects or kills its
        // members according to the modifiers and then saves.
        companions.NameCompanions();
        if (Stats.Endless)
            NamingSkipTutorial.BeginEndlessRun(Stats);
        screens.BringIn(screens.CarPick);
    }

    public void No()
    {
        Stats.ResetParty();
        playerNameEntry.Text = "";
        playerEnter = true;
    }

    protected override void OnCreated()
    {
        leaderPage = Node.Child("Leader Page");
        playerNameEntry = NameEntryLayout.LeaderInGarage(
            leaderPage,
            OnFirstNameEntered,
            () => screens.BringIn(screens.Skin)
        );
        (leaderNameText, companions) = NameEntryLayout.Companions(
            Node.HiddenChild("Party"),
            SetupLayout.Garage,
            Yes,
            No
        );
    }

    protected override void OnEnabled() => playerNameEntry.Text = "";

    private void OnFirstNameEntered()
    {
        // A blank name leaves the page as it is, with no party reset.
        if (!PlayerNameEntered(playerNameEntry))
            return;
        // Empties what an earlier visit left, so names refused with No do not come back.
        companions.Clear();
        leaderNameText.Text = $"Leader: {Stats.Leader.playerName}";
        playerEnter = false;
    }
}
