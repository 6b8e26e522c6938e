/*
 * Runs the choice of look. Each button has a row in Looks; Select takes a button and a click,
 * finds the look, stores it in Stats.skinType if it is unlocked, and updates the layout. Opening
 * the screen and clicking a button both end in Select, the one place that sets the current button
 * and click. Okay then leads to the names, the skip question or the tutorial.
 */
using Microsoft.Extensions.Logging;
using Quobble.Game.Core;
using Quobble.Game.Frontend.Title;
using static Quobble.Game.Core.eSkin;

namespace Quobble.Game.Frontend.NewRun;

/// <summary>The choice of the leader's look. Clicking the same button again runs through its variants.</summary>
public sealed class SkinPanel(TitleScreens screens) : GameComponent
{
    /// <summary>What each button shows on its first, second and third click.</summary>
    internal static readonly eSkin[][] Looks =
    [
        [WhiteMale, WhiteMale, WhiteMaleNude],
        [BlackMale, BlackMale, BlackMaleNude],
        [WhiteFemale, WhiteFemale, WhiteFemaleNude],
        [BlackFemale, BlackFemale, BlackFemaleNude],
        [NotGorsetts, NotGorsetts, NotGorsetts],
        [RoadWarrior, RoadWarrior, RoadWarrior],
        [TheKing, TheKing, TheKing],
        [TheDirector, TheDirector, TheDirectorNude],
        [TheSurvivor, TheSurvivor2, TheSurvivorNude],
        [TheStranger, TheStranger, TheStranger],
    ];

    private SkinLayout view = null!;
    private int currentSelected;
    /// <summary>
    /// Position in the button's row of Looks, 0 to 2, whatever kind of look stands there.
    /// </summary>
    private int nudeCount;

    /// <summary>
    /// The same button moves one look on and wraps round: after position 2 comes (2 + 1) % 3 = 0.
    /// Another button starts at 0.
    /// </summary>
    public void Character(int buttonIndex) =>
        Select(buttonIndex, buttonIndex == currentSelected ? (nudeCount + 1) % Looks[buttonIndex].Length : 0);

    public void LoadNext()
    {
        if (Stats.Endless)
            SkipTutorial.Skip(screens);
        else if (Stats.PlayedOnce)
            screens.BringIn(screens.SkipChoice);
        else
            SkipTutorial.Tutorial(Game);
    }

    /// <summary>
    /// Co-op is passed over on the way back, since it would send the player straight here again.
    /// </summary>
    public void Back() => screens.BringIn(Stats.Endless ? screens.EndlessModifiers : screens.Difficulty);

    protected override void OnCreated() => view = new SkinLayout(this);

    // It opens on the run's own look, so that what is shown is always what Okay confirms.
    protected override void OnEnabled()
    {
        // Comes first, so that the figures drawn below already count the new look as unlocked.
        GrantAchievementSkin();
        for (var button = 0; button < Looks.Length; button++)
            view.ShowSmall(button, Looks[button][0], IsUnlocked(Looks[button][0]));
        // The run's look must stand somewhere in Looks, as a -1 from here would throw in the next
        // line. A look that fills several positions opens at the first.
        var chosen = Array.FindIndex(Looks, looks => looks.Contains(Stats.skinType));
        Select(chosen, Array.IndexOf(Looks[chosen], Stats.skinType));
    }

    protected override void OnLateUpdate() => view.TurnFigures();

    private void Select(int button, int click)
    {
        (currentSelected, nudeCount) = (button, click);
        // A locked look is shown but not stored, so Stats keeps the last unlocked one.
        var skin = Looks[button][click];
        var unlocked = IsUnlocked(skin);
        if (unlocked)
            Stats.skinType = skin;
        view.ShowSmall(button, skin, unlocked);
        view.Highlight(button);
        view.ShowLarge(skin, Stats.SkinName(skin), unlocked ? null : HintFor(Looks[button][0]));
    }

    /// <summary>
    /// Looks numbered below NotGorsetts need no unlocking, and the unlock table is not read for
    /// them.
    /// </summary>
    private bool IsUnlocked(eSkin skin) =>
        skin < NotGorsetts || Stats.skinUnlocks[(int)skin] || GameManager.AllUnlocked;

    /// <summary>
    /// Select passes the first look of the button, so a locked variant shares that look's hint. A
    /// look without an entry throws.
    /// </summary>
    private string HintFor(eSkin skin) =>
        NewRunTexts
            .Of(Content)
            .SkinHints[skin]
            .Replace("{achievement}", Platform.GetProperAchievementWord().ToLowerInvariant());

    /// <summary>The platform may know of the achievement from another device.</summary>
    private void GrantAchievementSkin()
    {
        var achievement = CoreStuff.GetAchievement(EAchievementNames.ACH_IKnowAGuy);
        if (!Stats.skinUnlocks[(int)TheDirector] && Platform.IsAchievementUnlocked(achievement))
        {
            Log.LogInformation("Unlocking Skin");
            Stats.UnlockSkin(TheDirector);
        }
    }
}
