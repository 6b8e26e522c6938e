using Quobble.Game.Core;
using Quobble.Game.Frontend.Title;
using Quobble.Game.UI;

namespace Quobble.Game.Frontend.NewRun;

/// <summary>Lets a player who has been through the tutorial before leave it out.</summary>
public sealed class SkipTutorial(TitleScreens screens) : GameComponent
{
    private const float MusicFade = 0.8f;

    internal static void Skip(TitleScreens screens)
    {
        screens.Node.Game.Stats.TutorialState = TutorialStates.Skipped;
        screens.BringIn(screens.Names);
    }

    internal static void Tutorial(QuobbleGame game)
    {
        // The player may have skipped, and then come back for the tutorial after all.
        game.Stats.TutorialState = TutorialStates.DefendBegins;
        game.AudioManager.FadeOutMusic(MusicFade);
        game.Stats.LaunchCombat(game.Stats.CombatTemplate.TutorialDefendTemplate());
    }

    protected override void OnCreated()
    {
        var window = SetupLayout.Window(Node, "You have done this before", 840, 270);
        var buttons = window
            .Bottom()
            .ButtonRow(
                ("Back", () => screens.BringIn(screens.Skin)),
                ("Tutorial", () => Tutorial(Game)),
                ("Skip", () => Skip(screens))
            );
        buttons[0].AsBack();
        buttons[2].Preferred();
        window.Message(NewRunTexts.Of(Content).SkipQuestion);
    }
}
