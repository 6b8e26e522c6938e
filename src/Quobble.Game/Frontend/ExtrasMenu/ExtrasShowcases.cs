/*
 * Stages the extras menu, the panels behind it and the credits for the showcase runner. Page
 * prepares a practised player through Veteran and then lets Open bring in the menu and press a
 * button on it. InSeason does likewise with the seasonal look on, and Roll jumps to a section of
 * the credits and lets it run for a while.
 */
using Quobble.Engine.Scenes;
using Quobble.Game.Core;
using Quobble.Game.Frontend.CreditsRoad;
using Quobble.Game.Frontend.Graves;
using Quobble.Game.Frontend.Records;
using Quobble.Game.Frontend.Title;
using Quobble.Game.Showcases;

namespace Quobble.Game.Frontend.ExtrasMenu;

internal sealed class ExtrasShowcases : IShowcaseSource
{
    public IEnumerable<Showcase> Showcases() =>
        [
            new("extras-menu", game => Open(game, _ => { })),
            new("extras-halloween", game => InSeason(game, screens => screens.Extras)),
            new("extras-halloween-title", game => InSeason(game, screens => screens.Title)),
            Page("achievements", extras => extras.Achievements()),
            Page("achievement", OpenAchievement),
            Page("tombstones", extras => extras.Tombstones()),
            Page("tombstone", OpenTombstone),
            Page("leaderboards", extras => extras.Leaderboards()),
            Page("leaderboards-mode", OpenModes),
            new("credits-start", game => Roll(game, seconds: 4)),
            new("credits-designers", game => Roll(game, seconds: 4, section: 6)),
            new("credits-thanks", game => Roll(game, seconds: 9, section: 8)),
            new("credits-supporters", game => Roll(game, seconds: 20, section: 9)),
            new("credits-end", game => Roll(game, seconds: 3, section: 10)),
        ];

    /// <summary>
    /// Veteran is an argument, so the stats are ready before Open's first step runs.
    /// </summary>
    private static Showcase Page(string name, Action<Extras> press) =>
        new($"extras-{name}", game => Open(Veteran(game), press));

    /// <summary>Somebody who has played for a while, and whose banners are long gone.</summary>
    private static QuobbleGame Veteran(QuobbleGame game)
    {
        // Leaves out entries 1, 4, 7 and so on, to show a mix of found and missing tombstones.
        for (var entry = 0; entry < game.Stats.tombstones.Length; entry++)
            game.Stats.tombstones[entry] = entry % 3 != 1;
        foreach (var record in game.Stats.Unlocks.List.Where(record => record.frame % 3 == 2))
            game.CoreStuff.IncrementAchievement(record.AchID);
        // Progress here is what unlocks the seasonal switch in Extras.
        game.CoreStuff.IncrementAchievement(EAchievementNames.ACH_Marathon);
        // Runs after the achievements are granted, so that a banner they raise is not in the
        // picture. With no popup in the world, nothing happens.
        game.World.Find<AchievementPopup>()?.Node.Active = false;
        return game;
    }

    private static IEnumerator<Wait> Open(QuobbleGame game, Action<Extras> press)
    {
        var screens = game.World.Find<TitleScreens>()!;
        screens.BringIn(screens.Extras);
        // The first wait lets the menu come in before the press, and the second lets whatever was
        // pressed appear.
        yield return Wait.Seconds(0.2f);
        press(screens.Extras.Get<Extras>()!);
        yield return Wait.Seconds(0.2f);
    }

    private static IEnumerator<Wait> InSeason(QuobbleGame game, Func<TitleScreens, Node> page)
    {
        // Set before the page comes in, because Extras reads the season when it is enabled.
        var stats = Veteran(game).Stats;
        (stats.halloween, stats.skinType, stats.carType) = (true, eSkin.BlackFemale, eCar.Gorsedge);
        var screens = game.World.Find<TitleScreens>()!;
        screens.BringIn(page(screens));
        yield return Wait.Seconds(1.5f);
    }

    private static void OpenAchievement(Extras extras)
    {
        extras.Achievements();
        // The panel must be opened first; the popup then takes the third record.
        extras.World.Find<AchievementPanel>()!.CreatePopup(extras.Game.Stats.Unlocks.List[2]);
    }

    private static void OpenTombstone(Extras extras)
    {
        extras.Tombstones();
        // 8 % 3 is 2, so Veteran has marked entry 8.
        extras.World.Find<TombstonePanel>()!.OpenMessage(8);
    }

    private static void OpenModes(Extras extras)
    {
        extras.Leaderboards();
        // Presses the mode switch on the leaderboard just opened.
        extras.World.Find<HighScore>()!.ModeToggle();
    }

    private static IEnumerator<Wait> Roll(QuobbleGame game, float seconds, int section = 0)
    {
        game.GameManager.Transition(SceneNames.Credits, bImmediate: true);
        // The pattern also fails on null, so this waits both for the credits to exist and for them
        // to run. Only then can a section be started.
        yield return Wait.Until(() => game.World.Find<Credits>() is { IsRunning: true });
        game.World.Find<Credits>()!.BeginSection(section);
        // Together with the section, the seconds decide how far the text has rolled when the
        // showcase ends.
        yield return Wait.Seconds(seconds);
    }
}
