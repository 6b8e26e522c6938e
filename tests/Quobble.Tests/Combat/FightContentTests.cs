/*
 * Holds the content tables to the rules that fights rely on: names that resolve, pages that fit
 * the screen, complete graveyard maps and numbers within range. The rig opens a field but never
 * starts the fight, because the tests only need its world and the content loaded there. A failure
 * here therefore usually points at a table entry and not at fight logic.
 */
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.Combat;
using Quobble.Game.Combat.Enemies;
using Quobble.Game.Combat.Screens;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Core;
using Quobble.Game.Input;
using Quobble.Game.UI;
using Quobble.Headless;

namespace Quobble.Tests.Combat;

public sealed class FightContentTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test and each theory row, so the stick mode and device
    /// set in one case cannot reach the next.
    /// </summary>
    private readonly FightRig rig = new FightRig().OpenField();

    private World World => rig.Journey.World;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheTablesNameOnlyArtAndSoundsThatExist()
    {
        var content = World.Content;
        var (figures, guns, scenery) = (content.Figures.Values, content.FightTuning.Guns.Values, content.FightScenery);
        // Gathers the names from the tables, and from FightArt.Leader for the skins below
        // eSkin.MAX, which is only the end marker of the range.
        string[] art =
        [
            .. figures.SelectMany(figure => figure.Art),
            .. guns.Select(gun => gun.Art),
            .. content.FightPickups.Select(pickup => pickup.Art),
            .. scenery.ObstacleTypes.Concat(content.Graveyards.Legend.Values).Select(type => type.Art),
            .. scenery.Grounds.Values,
            .. scenery.RadiationPools,
            .. content.Graveyards.Headstones,
            .. Enumerable.Range(0, (int)eSkin.MAX).Select(skin => FightArt.Leader((eSkin)skin)),
        ];
        // OfType drops nulls, so a figure may go without a death sound, while a name that is given
        // must resolve.
        string[] sounds =
        [
            .. figures.SelectMany(figure => figure.Voices.Append(figure.DeathSound)).OfType<string>(),
            .. guns.Select(gun => gun.Sound),
            .. content.FightTuning.MusicTracks,
            .. content.Bosses.Arrivals.Values.Select(arrival => arrival.Music),
        ];

        // Nothing is compared here: a name fails when Get throws, and Assert.All goes through the
        // whole list before it reports.
        Assert.All(art, name => World.Art.Get(name));
        Assert.All(sounds, name => World.Sounds.Get(name));
        Assert.All(figures, figure => Assert.True(figure.MaxTurnSpeed > 0));
        Assert.InRange(content.FightTuning.DamageDone, PartyMember.FatalBlow + 1, -1);
    }

    [Theory]
    [InlineData(ControlType.Mouse)]
    [InlineData(ControlType.Controller)]
    public void EveryPageFitsTheScreen(ControlType device)
    {
        // The stick mode and the device are set before the first page is built, so that each page
        // is laid out under them.
        rig.Stats.StickMode = StickModes.SharedCoop;
        rig.Journey.Game.ControllerProfiles.ControllerType = device;
        foreach (var name in World.Content.FightPages.Keys)
        {
            var page = FightPageLayout.Build(World.CreateNode(name), name, rig.Level.Kind.Ground, () => { });

            // Checked inside the loop, so that an overflow stops the test at the page that has
            // just been built.
            Assert.Empty(rig.Journey.OverflowingTexts);
            Assert.True(page.GetInChildren<BorderedTilingSprite>()!.Size.Y <= Area.Safe.Height, name);
        }
    }

    [Fact]
    public void EveryGraveyardHasOneStartPackageAndExit()
    {
        var table = World.Content.Graveyards;

        // Drops the legend's marks, floor and line breaks, then sorts what is left. One each of E,
        // P and S gives "EPS"; a second P gives "EPPS" and fails, and so does a mark that the
        // legend does not know.
        Assert.All(
            table.Levels,
            map =>
                Assert.Equal(
                    "EPS",
                    string.Concat(
                        map.Where(mark => !table.Legend.ContainsKey(mark) && mark is not ('.' or 'g' or '\n')).Order()
                    )
                )
        );
    }

    [Fact]
    public void TheNumbersKeepTheRulesThatTheFightsLeanOn()
    {
        var content = World.Content;
        var tuning = content.FightTuning;
        // Each of these is held to the hitbox rule below, which takes the box's X and Y as its
        // centre: a box at Y -40 that is 30 high spans -55 to -25 and so takes in -30.
        ZombieTemplate[] walkers =
        [
            ZombieTemplate.Ordinary,
            ZombieTemplate.RotundTemplate,
            ZombieTemplate.PumpkinTemplate,
            ZombieTemplate.HalfTemplate,
            ZombieTemplate.DrippingZombie,
            ZombieTemplate.BooTemplate,
            ZombieTemplate.Alien,
            ZombieTemplate.KnifeBanditTemplate,
        ];

        // The drag is measured squared, so that at a quarter or less every tremble of a hand would be a shot.
        Assert.True(tuning.PullBackThreshold > 0.25f);
        // A loss always hurts, and never kills a leader in full health outright.
        Assert.InRange(tuning.DamageDone, -99, -1);
        Assert.All(content.Figures, pair => Assert.True(pair.Value.MaxTurnSpeed != 0, pair.Key));
        // Bullets aimed at a walker's middle meet it 30 units below its origin.
        Assert.All(
            walkers.Select(walker => (walker.Figure, Box: content.Figures[walker.Figure].Hitbox)),
            walker =>
                Assert.True(
                    Math.Abs(walker.Box.X) <= walker.Box.Width / 2
                        && Math.Abs(-30 - walker.Box.Y) <= walker.Box.Height / 2,
                    walker.Figure
                )
        );
        // The scavenging techniques change the weights of these rows.
        var pickups = content.FightPickups.Select(row => row.Type).ToList();
        // The count comes first, so that a short table fails here and not by an index out of
        // range. The slice covers rows 4, 5 and 6, so a row inserted above them breaks the rule
        // even if nothing is removed.
        Assert.True(pickups.Count >= 12);
        Assert.Equal([ItemType.Item_Money, ItemType.Item_Money, ItemType.Item_Money], pickups[4..7]);
        Assert.Equal(ItemType.Item_Medkit, pickups[11]);
    }
}
