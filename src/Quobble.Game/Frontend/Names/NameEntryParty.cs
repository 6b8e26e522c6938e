using Quobble.Engine.Graphics;
using Quobble.Game.Frontend.Title;

namespace Quobble.Game.Frontend.Names;

/// <summary>Asks for the other four names in the tutorial.</summary>
public sealed class NameEntryParty(TitleScreens screens) : NameEntry
{
    private Label partyLeaderName = null!;
    private CompanionFields companions = null!;

    public void Yes()
    {
        companions.NameCompanions();
        screens.BringIn(screens.TutorialFlight);
    }

    public void ReEnterNames()
    {
        Stats.ResetParty();
        screens.BringIn(screens.tutorialPanel1);
    }

    protected override void OnCreated()
    {
        var backdrop = NewRunTexts.Of(Content).Interludes["names"].Art;
        (partyLeaderName, companions) = NameEntryLayout.Companions(Node.Child("Party"), backdrop, Yes, ReEnterNames);
    }

    protected override void OnEnabled()
    {
        partyLeaderName.Text = Stats.Leader.playerName;
        companions.Clear();
        // The platform's dialog would cover the page before it had been read.
        if (!Platform.HasOnScreenKeyboard())
            companions.FocusFirst();
    }
}
