/*
 * Lists the showcases of the title, set-up, options, help and debug screens, each a name with a
 * coroutine that brings the game into the state to be shown. The helpers build on each other:
 * DebugTab goes through Over, Over through Page, and Page, SetUp and WithParty all end in OnTitle.
 * SetUp and WithParty write the run into the game's shared Stats before the page comes in, while
 * an arrange step runs a frame later and works on the page itself. Loadout and the splash have
 * coroutines of their own, as they bring in no title page.
 */
using Quobble.Engine.Scenes;
using Quobble.Game.Core;
using Quobble.Game.Frontend.Help;
using Quobble.Game.Frontend.Names;
using Quobble.Game.Frontend.NewRun;
using Quobble.Game.Frontend.Settings;
using Quobble.Game.Frontend.Slots;
using Quobble.Game.Frontend.Title;
using Quobble.Game.Showcases;
using Quobble.Game.Travel;
using Quobble.Game.UI;

namespace Quobble.Game.Frontend;

/// <summary>
/// Keeps no fields: what a showcase changes lies in the QuobbleGame it is given, so its set-up has
/// to replace whatever an earlier one may have left there.
/// </summary>
internal sealed class FrontendShowcases : IShowcaseSource
{
    /// <summary>
    /// Building the list touches no game. The lambdas run only when a showcase is played, and each
    /// call builds a new list.
    /// </summary>
    public IEnumerable<Showcase> Showcases() =>
        [
            new("title-splash", _ => Pause(1.3f)),
            Page("title-menu", screens => screens.Title),
            Page("title-slots", screens => screens.Slots, game => SaveTwoRuns(game)),
            Page("title-slots-new", screens => screens.Slots, game => Find<SaveSlotPanel>(game).Slot(3)),
            Page("title-slots-delete", screens => screens.Slots, game => SaveTwoRuns(game).PromptDelete(0)),
            Page(
                "title-save-damaged",
                screens => screens.Title,
                game => game.SaveSystem.Notices.Tell(SaveWords.RolledBack)
            ),
            SetUp("title-difficulty", TutorialStates.DefendBegins, screens => screens.Difficulty),
            SetUp("title-skin", TutorialStates.DefendBegins, screens => screens.Skin),
            SetUp(
                "title-skin-locked",
                TutorialStates.DefendBegins,
                screens => screens.Skin,
                game => Find<SkinPanel>(game).Character(7)
            ),
            SetUp("title-skip", TutorialStates.DefendBegins, screens => screens.SkipChoice),
            SetUp("title-leader", TutorialStates.Skipped, screens => screens.Names),
            SetUp("title-names", TutorialStates.Skipped, screens => screens.Names, NameLeader),
            WithParty("title-car", TutorialStates.Skipped, screens => screens.CarPick),
            WithParty(
                "title-car-locked",
                TutorialStates.Skipped,
                screens => screens.CarPick,
                game => Find<CarPickPanel>(game).NextCar()
            ),
            WithParty("title-car-help", TutorialStates.Skipped, screens => screens.CarHelp),
            SetUp("title-tutorial-1", TutorialStates.DefendWon, screens => screens.tutorialPanel1),
            WithParty("title-tutorial-1-flight", TutorialStates.DefendWon, screens => screens.TutorialFlight),
            WithParty(
                "title-tutorial-2",
                TutorialStates.CarReached,
                screens => screens.tutorialPanel2,
                game => RoadShowcases.Tutorial(game.Stats)
            ),
            WithParty("title-tutorial-3", TutorialStates.DriveOver, screens => screens.tutorialPanel3),
            WithParty("title-tutorial-4", TutorialStates.Packed, screens => screens.tutorialPanel4),
            new("title-loadout", Loadout),
            Over("options-main", manager => manager.options),
            Over("options-visuals", manager => manager.options, game => Find<Options>(game).Visuals()),
            Over("options-keep", manager => manager.options, TryResolution),
            Over("help-menu", manager => manager.helpMenu),
            Over(
                "help-health",
                manager => manager.helpMenu,
                game => Find<HelpPanel>(game).ChangeScreen(eHelpItem.Health)
            ),
            Over(
                "help-combat",
                manager => manager.helpMenu,
                game => Find<HelpPanel>(game).ChangeScreen(eHelpItem.Combat)
            ),
            DebugTab("debug-stats", 0),
            DebugTab("debug-party", 1),
            DebugTab("debug-level", 2),
            DebugTab("debug-other", 3),
        ];

    /// <summary>
    /// The step goes in after the reset, so that the reset cannot overwrite it.
    /// </summary>
    public static void BeginSetUp(QuobbleGame game, int step)
    {
        game.Stats.ResetForNewGame();
        game.Stats.TutorialState = step;
    }

    /// <summary>
    /// Sets up no run of its own: the page shows whatever Stats holds, unless arrange changes it.
    /// </summary>
    private static Showcase Page(string name, Func<TitleScreens, Node> page, Action<QuobbleGame>? arrange = null) =>
        new(name, game => OnTitle(game, page, arrange));

    /// <summary>A page of a new run's set-up, before the party has been named.</summary>
    private static Showcase SetUp(
        string name,
        int step,
        Func<TitleScreens, Node> page,
        Action<QuobbleGame>? arrange = null
    ) =>
        new(
            name,
            game =>
            {
                // Runs as soon as the showcase is played. OnTitle is an iterator whose body waits
                // for the first advance, so the tutorial step is in place before the page comes
                // in.
                BeginSetUp(game, step);
                return OnTitle(game, page, arrange);
            }
        );

    /// <summary>
    /// Takes the place of SetUp for pages that need a named party: FakeStart supplies the leader
    /// and four companions where SetUp only resets the run.
    /// </summary>
    private static Showcase WithParty(
        string name,
        int step,
        Func<TitleScreens, Node> page,
        Action<QuobbleGame>? arrange = null
    ) =>
        new(
            name,
            game =>
            {
                // Begin replaces the whole run, so the tutorial flag and step must follow it or be
                // lost.
                new FakeStart().Begin(game);
                (game.Stats.bTutorial, game.Stats.TutorialState) = (true, step);
                return OnTitle(game, page, arrange);
            }
        );

    /// <summary>
    /// Shows a panel of the GameManager over the title menu. All its work happens in Page's arrange
    /// step, a frame after the title has come in.
    /// </summary>
    private static Showcase Over(string name, Func<GameManager, Node> panel, Action<QuobbleGame>? arrange = null) =>
        Page(
            name,
            screens => screens.Title,
            game =>
            {
                // The run comes before the panel is made active, so that a panel reading Stats as
                // it is enabled finds a party there.
                new FakeStart().Begin(game);
                panel(game.GameManager).Active = true;
                // Follows the activation without a wait in between, so it acts on a panel that was
                // switched on in this same frame.
                arrange?.Invoke(game);
            }
        );

    /// <summary>
    /// The tab is the position of a page in the panel manager inside the debug display, counted
    /// from 0.
    /// </summary>
    private static Showcase DebugTab(string name, int tab) =>
        Over(
            name,
            manager => manager.debugDisplay,
            game => game.GameManager.debugDisplay.GetInChildren<BetterPanelManager>()!.BringIn(tab)
        );

    /// <summary>
    /// The order matters: page in, one frame, arrange, then 1.1 seconds for the result to settle
    /// before the coroutine ends. Without the frame, arrange would run on a page that had not yet
    /// been stepped.
    /// </summary>
    private static IEnumerator<Wait> OnTitle(
        QuobbleGame game,
        Func<TitleScreens, Node> page,
        Action<QuobbleGame>? arrange
    )
    {
        var screens = Find<TitleScreens>(game);
        screens.BringIn(page(screens));
        yield return Wait.Frame;
        arrange?.Invoke(game);
        yield return Wait.Seconds(1.1f);
    }

    /// <summary>
    /// Lets the splash run by itself: nothing is set up, and the coroutine only holds the showcase
    /// for the given time.
    /// </summary>
    private static IEnumerator<Wait> Pause(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }

    /// <summary>
    /// Leaves the title for the inventory scene, so the run and its tutorial step must be in Stats
    /// before the transition starts.
    /// </summary>
    private static IEnumerator<Wait> Loadout(QuobbleGame game)
    {
        new FakeStart().Begin(game);
        game.Stats.TutorialState = TutorialStates.Skipped;
        game.GameManager.Transition(SceneNames.Inventory, bImmediate: true);
        yield return Wait.Seconds(1);
    }

    /// <summary>
    /// Fills slots 0 and 2 and leaves the others alone, so the page shows used slots with a gap
    /// between them. Slot 2 stays current afterwards. The panel is returned so that a caller can go
    /// on with it, as the delete prompt does.
    /// </summary>
    private static SaveSlotPanel SaveTwoRuns(QuobbleGame game)
    {
        foreach (var slot in new[] { 0, 2 })
        {
            // Has to come before Begin, which clears the current slot; the other way round, the
            // second pass would clear the run just saved in slot 0.
            game.Stats.CurrentSaveSlot = slot;
            new FakeStart().Begin(game);
            // Slot 0 gets a campaign run and slot 2 an endless one, so both kinds are on the page.
            if (slot == 0)
                RoadShowcases.Approach(game.Stats, place: 5, hour: 17);
            else
                RoadShowcases.Endless(game.Stats);
            game.Stats.Save(flush: false, saveToCloud: false);
            game.Stats.SaveEndless(flush: false);
        }
        var slots = Find<SaveSlotPanel>(game);
        // The page came in before these saves were made, so it has to read the slots again.
        slots.Refresh();
        return slots;
    }

    /// <summary>
    /// Gives the leader a random name and enters it, which takes the names page beyond the state
    /// that title-leader shows.
    /// </summary>
    private static void NameLeader(QuobbleGame game)
    {
        var naming = Find<NamingSkipTutorial>(game);
        naming.RandomizeLeader();
        naming.FirstNameEnter();
    }

    /// <summary>
    /// Opens the visuals page before applying the resolution, so that options-keep shows what
    /// applying brings up.
    /// </summary>
    private static void TryResolution(QuobbleGame game)
    {
        Find<Options>(game).Visuals();
        Find<ResolutionOptions>(game).ApplyRes();
    }

    /// <summary>
    /// A component that is missing comes back as null in spite of the return type, and fails where
    /// the caller first uses it.
    /// </summary>
    private static T Find<T>(QuobbleGame game)
        where T : Component => game.World.Find<T>()!;
}
