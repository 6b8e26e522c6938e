/*
 * Puts the title scene together by giving the pages of TitleScreens the components that run them.
 * Build makes TitleScreens first, since its constructor creates the pages, and passes it to the
 * panels so that they can bring one another in. The intro panels get a callback for their next
 * step instead. AddNaming picks the naming components to suit the ways of typing a name that the
 * game and platform offer.
 */
using Quobble.Engine.Scenes;
using Quobble.Game.Frontend.Endless;
using Quobble.Game.Frontend.ExtrasMenu;
using Quobble.Game.Frontend.Names;
using Quobble.Game.Frontend.NewRun;
using Quobble.Game.Frontend.Slots;

namespace Quobble.Game.Frontend.Title;

/// <summary>Everything from the splash to the choice of a car, and the tutorial's interludes.</summary>
internal static class TitleScene
{
    public static void Build(Node root)
    {
        var screens = root.Add(new TitleScreens(root));
        // Made before the title panel, which uses it to show load errors in the same popup.
        var slots = screens.Slots.Add(new SaveSlotPanel(screens));
        screens.Splash.Add(new SplashPanel(screens));
        screens.Title.Add(new TitlePanel(screens, slots));

        screens.Extras.Add(new Extras(screens));
        screens.Difficulty.Add(new DifficultyPanel(screens));
        screens.Coop.Add(new CoopExplain(screens));
        screens.EndlessLoadout.Add(new LoadoutPanel(screens));
        screens.EndlessModifiers.Add(new ModifiersPanel(screens));
        screens.Skin.Add(new SkinPanel(screens));
        screens.SkipChoice.Add(new SkipTutorial(screens));
        AddNaming(screens, root.Game);
        screens.CarPick.Add(new CarPickPanel(screens));
        screens.CarHelp.Add(new CarHelpPanel(screens));

        screens.TutorialFlight.Add(new IntroPanel("flight", _ => screens.BringIn(screens.CarPick)));
        screens.tutorialPanel2.Add(new IntroPanel("road", panel => panel.HitTheRoad()));
        screens.tutorialPanel3.Add(new IntroPanel("supplies", panel => panel.LoadInventory()));
        screens.tutorialPanel4.Add(new IntroPanel("farewell", panel => panel.PutDown()));
    }

    /// <summary>
    /// Without name fields or an on-screen keyboard, two components take the place of three, and
    /// TutorialParty is given none here.
    /// </summary>
    private static void AddNaming(TitleScreens screens, QuobbleGame game)
    {
        if (game.UsesNameFields || game.Platform.HasOnScreenKeyboard())
        {
            screens.Names.Add(new NameEntryEndless(screens));
            screens.tutorialPanel1.Add(new NameEntryPlayer(screens));
            screens.TutorialParty.Add(new NameEntryParty(screens));
        }
        else
        {
            screens.Names.Add(new NamingSkipTutorial(screens));
            screens.tutorialPanel1.Add(new Naming(screens));
        }
    }
}
