/*
 * Plays the headless game through the screens reached from the title and the pause menu: the
 * tombstone viewer, achievements, leaderboards, the Halloween look and the credits. Each test
 * opens a `Journey`, at the title or at a named showcase, clicks controls by their visible text
 * and checks what is shown or running. State is often arranged by writing to the game's stats
 * directly, before the screen that reads it is opened. Restarted journeys check what was saved.
 * Two helpers at the end look at the playing sprites and at the drawn frame.
 */
using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Input;
using Quobble.Game.Core;
using Quobble.Game.Frontend.CreditsRoad;
using Quobble.Game.Frontend.ExtrasMenu;
using Quobble.Game.Frontend.Title;
using Quobble.Game.Persistence;
using Quobble.Game.Showcases;
using Quobble.Headless;

namespace Quobble.Tests.Journeys;

public sealed class ExtrasJourneys
{
    [Theory]
    [InlineData(MenuDevice.Mouse)]
    [InlineData(MenuDevice.Pad)]
    public void TheViewerReadsFoundStonesAndKeepsItsPage(MenuDevice device)
    {
        using var game = new Journey { Device = device };
        game.Click("Extras");
        var found = game.Game.Stats.tombstones;
        // Indexes count from zero and the labels from one: 0, 19 and 391 are stones 1, 20 and 392,
        // which gives 3 of 392.
        found[0] = found[19] = found[391] = true;
        game.Click("Tombstones");
        Assert.True(game.Shows("Discovered: 3/392"));
        Assert.False(game.CanClick("Stone 3") || game.CanClick("Previous"));

        game.Click("Stone 20", "Back", "Stone 1", "Back");
        Assert.True(Plays(game, "Rise") && !game.CanClick("Done"));
        game.Click("Back");
        // Eighteen clicks lead from page 1 to page 19, the last one.
        for (var page = 1; page < 19; page++)
            game.Click("Next");
        game.Click("Done", "Tombstones");

        // Stone 392 can be clicked without turning a page, so the viewer reopened where it was
        // closed.
        Assert.True(game.CanClick("Stone 392") && !game.CanClick("Next") && !game.Shows("393"));
    }

    [Fact]
    public void EarnedFramesAreRightAtEveryOpeningAndThePauseMenuComesBack()
    {
        using var game = Journey.At("road-dusk");
        game.Press(Key.Escape);
        foreach (
            var (index, achievement) in new[]
            {
                EAchievementNames.ACH_TrueSurvivor,
                EAchievementNames.ACH_Overstocked,
            }.Index()
        )
        {
            // One more achievement is earned before each opening, so the count must go from 1 to 2
            // and cannot be left over from the first visit.
            game.Game.CoreStuff.IncrementAchievement(achievement);
            game.Click("Achievements");
            Assert.True(game.Shows($"Earned: {index + 1}/28"));
            var earned = game.World.Art.Get("extras/earned");
            Assert.Equal(index + 1, game.World.Running<Sprite>().Count(sprite => sprite.Sheet == earned));
            foreach (var record in game.Game.Stats.Unlocks.List)
            {
                // Locked achievements are opened too, since every description has to fit its box.
                game.Click(record.achievementName);
                Assert.True(game.Shows(record.description) && game.OverflowingTexts is []);
                game.Click("Okay");
            }
            game.Click("Done");
        }
        // This click succeeds only if closing the achievements brought the pause menu back.
        game.Click("Resume");
    }

    [Fact]
    public void LeaderboardsChangeTableAndLeadBackToTheExtras()
    {
        using var game = new Journey { Device = MenuDevice.Keys };
        game.Click("Extras");
        var stats = game.Game.Stats;
        // The score goes straight into the endless lists, before the leaderboards are opened.
        stats.NewHighScore("Ann", 700, stats.EndlessHighNames, stats.EndlessHighScores);
        game.Click("Leaderboards", "Mode", "Endless");
        Assert.True(game.Shows("Local Endless Top 10") && game.Shows("Ann\n"));

        game.Back();
        game.WaitFor<Extras>();
    }

    [Fact]
    public void AWonCampaignUnlocksTheSeasonalLookWhichOutlastsARestart()
    {
        using var game = new Journey();
        game.Click("Extras");
        game.WaitForText("Disabled");
        Assert.False(game.CanClick("Halloween") || Plays(game, "Halloween"));
        game.Game.CoreStuff.IncrementAchievement(EAchievementNames.ACH_Marathon);
        // Extras is left and entered again after the achievement is earned, and only then is the
        // look switched on.
        game.Click("Back", "Extras", "Halloween");
        Assert.True(game.Shows("Enabled") && !game.Shows("to unlock"));

        // Nothing is saved by the test between the click and this crash, so the click itself must
        // have led to the write.
        using var reopened = game.Restart(crash: true);
        reopened.Click("Extras");
        reopened.Step(2);
        Assert.True(Plays(reopened, "Halloween"));
    }

    [Theory]
    [InlineData("title-menu")]
    [InlineData("stop-party")]
    [InlineData("stop-buy")]
    public void TheSeasonalLookIsWornOnlyInSeason(string showcase)
    {
        foreach (var season in (bool[])[false, true])
        {
            using var first = new Journey();
            first.WaitUntilReady();
            first.Game.Stats.halloween = season;
            // The flag is saved because the restarted game has to read it back; setting it on
            // `first` alone would not reach `game`.
            first.Game.Stats.SaveHalloween();
            using var game = first.Restart();
            game.Show(ShowcaseCatalog.Find(showcase)!);
            game.Step(2);

            Assert.Equal(season, Plays(game, "Halloween"));
        }
    }

    [Fact]
    public void TheCreditsSendEveryNameOnAFewWalkersAndEndByThemselves()
    {
        using var game = new Journey();
        game.Click("Extras", "Credits");
        var credits = game.WaitFor<Credits>();
        HashSet<string> seen = [];
        var walkers = 0;
        // Texts are sampled once a second, for at most 600 seconds, until the credits destroy
        // themselves.
        for (var second = 0; second < 600 && !credits.IsDestroyed; second++)
        {
            seen.UnionWith(game.Texts);
            // Overwritten on each pass, so what remains is the count from the last look before the
            // credits ended.
            walkers = credits.Node.GetAllInChildren<CreditsZombie>().Count;
            game.Wait(1);
        }

        var table = CreditsTable.Of(game.Host.Content);
        var lines = CreditsTable.Sections(game.Host.Content).SelectMany(section => section.Names.Append(section.Title));
        // Taking the seen texts from the expected ones leaves just the missing ones, which a
        // failure then lists.
        Assert.Empty(lines.Concat([.. table.Gaps.Keys, table.Dancer, "Skip", "THE END"]).Except(seen));
        Assert.InRange(walkers, 1, 40);
        game.WaitForScene("Title");
    }

    [Fact]
    public void TheCrowdOfSupportersKeepsItsPaceAndCoversNoName()
    {
        using var game = Journey.At("credits-supporters");
        for (var look = 0; look < 10; look++)
        {
            game.Wait(3);
            var walkers = game
                .World.Running<CreditsZombie>()
                .Select(walker =>
                    (Name: walker.Node.GetInChildren<Label>()!, Figure: walker.Node.GetInChildren<Sprite>()!)
                )
                .Where(walker => walker.Figure.AnimationName == "Walk")
                .ToList();

            Assert.InRange(walkers.Count, 14, 24);
            // Each name is compared with all other walkers: it may neither overlap their names nor
            // cover the point at which their figures stand.
            foreach (var (name, _) in walkers)
                Assert.DoesNotContain(
                    walkers,
                    other =>
                        other.Name != name
                        && (name.Bounds.Overlaps(other.Name.Bounds) || name.Bounds.Contains(other.Figure.Node.XY))
                );
        }
    }

    [Fact]
    public void TheCreditsCarFollowsPointerAndStickWithinTheRoadAndASecondHitCounts()
    {
        using var game = Journey.At("credits-start");
        var credits = game.Showing<Credits>()!;
        // The pointer is put beyond the road's edge: asked for 300, the car stops at 200. The
        // stick then takes it to the other limit, -330.
        game.ClickAt(new Vector2(0, 300));
        game.WaitUntil(() => credits.car.Y == 200);
        game.Tilt(-Vector2.UnitY);
        game.WaitUntil(() => credits.car.Y == -330, seconds: 3);
        game.Tilt(Vector2.Zero);
        game.Click("Fast-forward");
        Assert.Equal((1, -330), (credits.FF, credits.car.Y));

        var (walker, before) = (game.WaitFor<CreditsZombie>().Node, credits.killCount);
        // On the car, away, and on it again: two separate hits by the same walker, hence two
        // kills.
        foreach (var spot in (Vector2[])[credits.car.XY, Vector2.Zero, credits.car.XY])
        {
            walker.XY = spot;
            game.Step();
        }
        Assert.Equal(before + 2, credits.killCount);

        game.Press(PadButton.South);
        Assert.Equal(2, credits.FF);
    }

    [Fact]
    public void TheCreditsEndOnTheTitleWithoutABlankFrame()
    {
        using var game = Journey.At("credits-end");
        var list = new DrawList();
        for (var frame = 0; game.Showing<TitlePanel>() is not { hasFlashed: true }; frame++)
        {
            // Fails the test after 600 frames instead of looping forever if the title never
            // flashes.
            Assert.InRange(frame, 0, 30 * 20);
            game.Step();
            game.World.Draw(list);
            Assert.False(EndsOnAFlatScreen(list), $"Frame {frame} of {game.World.Scenes.ActiveName} is one colour.");
        }
    }

    /// <summary>Whether the last thing drawn is one opaque colour over the whole screen.</summary>
    private static bool EndsOnAFlatScreen(DrawList list)
    {
        // A frame with nothing drawn counts as blank.
        if (list.QuadCount == 0)
            return true;
        var pass = list.Passes[^1];
        var batch = list.BatchesOf(pass)[^1];
        // The last quad of the last batch: with `FirstQuad` 10 and `QuadCount` 3 it is quad 12.
        var corners = list.Vertices.AsSpan((batch.FirstQuad + batch.QuadCount - 1) * DrawList.CornersPerQuad, 4);
        var (low, high) = (corners[0].Position, corners[0].Position);
        var (uvLow, uvHigh) = (corners[0].Uv, corners[0].Uv);
        foreach (var corner in corners)
        {
            (low, high) = (Vector2.Min(low, corner.Position), Vector2.Max(high, corner.Position));
            (uvLow, uvHigh) = (Vector2.Min(uvLow, corner.Uv), Vector2.Max(uvHigh, corner.Uv));
        }
        // A quad that spans at most one texel each way shows a single colour, however large it is
        // drawn.
        var texels = (uvHigh - uvLow) * new Vector2(batch.Texture.Width, batch.Texture.Height);
        var covers =
            Rect.Between(low, high) is var area && area.Contains(Screen.Bounds.Min) && area.Contains(Screen.Bounds.Max);
        // The top byte of the colour is its alpha, so 255 means that nothing beneath shows
        // through.
        return covers && texels.X <= 1 && texels.Y <= 1 && corners[0].Color >> 24 == byte.MaxValue;
    }

    /// <summary>
    /// Hidden sprites are left out, since they may still hold the animation's name.
    /// </summary>
    private static bool Plays(Journey game, string animation) =>
        game.World.Running<Sprite>().Any(sprite => !sprite.Hidden && sprite.AnimationName == animation);
}
