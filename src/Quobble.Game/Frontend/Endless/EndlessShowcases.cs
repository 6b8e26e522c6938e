/*
 * Stages endless mode in fixed states for the showcase runner. SetUp brings in a title page and
 * then works its panel as a player would, while Fork and Skulls prepare the stats and leave the
 * rest to RoadShowcases.OnRoad. All three call Earn first, because the number of earned skulls
 * decides what is locked and which skulls are active.
 */
using Quobble.Engine.Scenes;
using Quobble.Game.Core;
using Quobble.Game.Frontend.Title;
using Quobble.Game.Showcases;
using Quobble.Game.Travel;

namespace Quobble.Game.Frontend.Endless;

/// <summary>Endless mode's set-up, its route choice and its skulls.</summary>
public sealed class EndlessShowcases : IShowcaseSource
{
    private const int SomeSkulls = 12;

    public IEnumerable<Showcase> Showcases() =>
        [
            SetUp("loadout", screens => screens.EndlessLoadout),
            SetUp("loadout-items", screens => screens.EndlessLoadout, game => Loadouts(game).PickLoadout(5)),
            SetUp("loadout-locked", screens => screens.EndlessLoadout, game => Loadouts(game).PickLoadout(9)),
            SetUp("loadout-item", screens => screens.EndlessLoadout, DescribeItem),
            SetUp("modifiers", screens => screens.EndlessModifiers),
            SetUp("modifiers-chosen", screens => screens.EndlessModifiers, SwitchModifiers),
            Fork("route", "True~320~False~False~180~False~Spoon City~Walrus Creek~"),
            Fork("route-radiated", "False~412~True~True~265~True~New Meadows of Refrigerator~San Gravy~"),
            Skulls("skulls", SomeSkulls),
            Skulls("skulls-last", 38),
            Skulls("skulls-all", 40),
        ];

    /// <summary>Marks the first so many skulls as earned, without banners, and deals the next ones.</summary>
    public static void Earn(Stats stats, int count)
    {
        // This only adds marks and does not clear skulls earned earlier. A count beyond the list
        // marks the whole list.
        foreach (var skull in stats.SkullInfo.List.Take(count))
            skull.bEarned = true;
        stats.SkullInfo.Save(flush: false);
        // Reloads after the save, so that the active skulls are worked out from the new marks.
        stats.SkullInfo.Load();
    }

    private static Showcase SetUp(string name, Func<TitleScreens, Node> page, Action<QuobbleGame>? then = null)
    {
        return new Showcase("endless-" + name, Stage);

        IEnumerator<Wait> Stage(QuobbleGame game)
        {
            game.Stats.ResetForNewGame();
            game.Stats.Endless = true;
            // Has to come before the page is brought in, since the panels compare skull counts
            // when they are enabled.
            Earn(game.Stats, SomeSkulls);
            var screens = game.World.Find<TitleScreens>()!;
            screens.BringIn(page(screens));
            // Gives the page a frame to come up before its panel is worked.
            yield return Wait.Frame;
            then?.Invoke(game);
            yield return Wait.Seconds(0.5f);
        }
    }

    private static Showcase Fork(string name, string destinations) =>
        RoadShowcases.OnRoad(
            "endless-" + name,
            stats =>
            {
                stats.Endless = true;
                Earn(stats, SomeSkulls);
                // The route choice is planted in the save slot, as text with "~" between its
                // fields.
                stats.Saves.SetString(stats.SlotKey(SaveKeys.TRAVEL_ENDLESS), destinations);
            }
        );

    private static Showcase Skulls(string name, int earned) =>
        RoadShowcases.OnRoad(
            "endless-" + name,
            stats =>
            {
                RoadShowcases.Endless(stats);
                Earn(stats, earned);
                // Runs after Earn, which reloads the slots. The shares shrink along the row so
                // that the bars differ: a goal of 60 gives 20, 15, 12 and so on. An empty slot
                // gets 0.
                foreach (var (index, slot) in stats.SkullInfo.ActiveSkulls.Index())
                    slot.progress = (slot.skull?.goal ?? 0) * 2 / (index + 3);
            },
            game => game.GameManager.skullPanel.Active = true
        );

    private static LoadoutPanel Loadouts(QuobbleGame game) => game.World.Find<LoadoutPanel>()!;

    private static void DescribeItem(QuobbleGame game)
    {
        // Picking fills the panel's item list, which DescribeItem then indexes, so loadout 3 must
        // be unlocked and hold an item.
        Loadouts(game).PickLoadout(3);
        Loadouts(game).DescribeItem(0);
    }

    private static void SwitchModifiers(QuobbleGame game)
    {
        // Pressed in pairs: the first press describes a modifier and the second switches it,
        // provided it is unlocked.
        foreach (var press in (int[])[0, 0, 2, 2, 4, 4])
            game.World.Find<ModifiersPanel>()!.PickMod(press);
    }
}
