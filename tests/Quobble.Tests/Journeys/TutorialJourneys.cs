/*
 * Plays the tutorial in a headless game, from an empty folder through the walk and the sandbag
 * fight to the farewell and the first route choice. Whole runs go through the journey's own steps,
 * while narrower checks open a showcase at one lesson and push the fight on by hand. TutorialState
 * is the thread through the fight: the loops and waits watch it to know which lesson is up. The
 * helpers at the end compare the bounds of the hints on show with those of the figures.
 */
using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.Combat.Encounters;
using Quobble.Game.Combat.Enemies;
using Quobble.Game.Combat.Props;
using Quobble.Game.Combat.Tutorial;
using Quobble.Game.Core;
using Quobble.Game.Input;
using Quobble.Headless;

namespace Quobble.Tests.Journeys;

public sealed class TutorialJourneys
{
    [Theory]
    [InlineData(MenuDevice.Mouse, 1)]
    [InlineData(MenuDevice.Pad, 2)]
    public void TheTutorialLeadsFromAnEmptyFolderToTheFirstRouteChoice(MenuDevice device, int seed)
    {
        using var game = new Journey(seed) { Device = device };
        game.StartTutorial();
        game.PlayTutorialUpToFarewell();
        var stats = game.Game.Stats;
        Assert.Equal(
            ("Gorsetts", true, 2),
            (stats.players[1].playerName, stats.players[1].infected, stats.RemainingPartyMembers())
        );

        // Gorsetts is infected and still counted in the party of two here, so this is the farewell
        // scene, and the shot at him has to be fired before Done and Embark can come up.
        game.Click("Take the rifle");
        game.Wait(15);
        game.ShootAt(eHitArea.Torso);
        game.WaitForText("Marta put down Gorsetts.");
        game.Click("Done");
        game.WaitForControl("Embark");

        // The restart simulates a crash, so the finished tutorial has to be readable from what was
        // on disk when Embark appeared.
        using var reopened = game.Restart(crash: true);
        reopened.OpenSlot(1);
        reopened.WaitForScene("Road");
        var run = reopened.Game.Stats;
        Assert.True(run is { bTutorial: false, PlayedOnce: true, CurrentCombat: "", Loner: 0 });
        // The range skips the leader at index 0. Every friend must be fresh, so neither Gorsetts's
        // name nor his infection may carry over into the real run.
        Assert.All(
            run.players[1..],
            friend =>
                Assert.True(
                    friend
                        is {
                            health: 100,
                            infected: false,
                            condition: eCondition.Healthy,
                            playerName: not ("Gorsetts" or "")
                        }
                )
        );
    }

    [Fact]
    public void GorsettsClearsTheLastWaveWhereverItComesFromEvenIfThePlayerDithers()
    {
        for (var seed = 1; seed <= 12; seed++)
        {
            using var game = Journey.At("tutorial-last-bullet", seed);
            game.Wait(5);
            // One shot empties the gun. It must also have brought the state to CoveringFire
            // already, or the wait below would end at once and the check after it would fail.
            game.Shoot(Vector2.UnitX);
            Assert.True(game.Shows("Out of ammo"));
            // Waits for any way out of CoveringFire rather than for a win, so a lost fight fails
            // on the next check instead of running into the time limit.
            game.WaitUntil(() => game.Game.Stats.TutorialState != TutorialStates.CoveringFire);
            Assert.Equal(TutorialStates.DefendWon, game.Game.Stats.TutorialState);
        }
    }

    [Fact]
    public void GorsettsHoldsHisFireWithNothingToShootAt()
    {
        using var game = Journey.At("tutorial-covering-fire");
        // The list is a copy, so destroying zombies can't disturb the enumeration of what is
        // running.
        foreach (var zombie in game.World.Running<Zombie>().ToList())
            zombie.Destroy();
        // Lets shots already under way sound before the record is cleared; after that, a distant
        // shot would mean he fired at nothing.
        game.Wait(1);
        game.Heard.Clear();

        game.Wait(3);
        Assert.DoesNotContain("gun/distant", game.Heard);
    }

    [Fact]
    public void ALostFirstFightGoesBackToTheTitleAndTheSlotStartsOver()
    {
        using var game = new Journey();
        game.StartTutorial();
        // Nobody moves or shoots, so the first fight is lost and its results come up.
        game.WaitForText("A short trip", seconds: 60);
        game.LeaveResults();

        // The same journey starts again without a restart, which shows that the lost attempt
        // doesn't block the slot.
        game.StartTutorial();
        game.PlayTutorial();
        game.WaitForControl("Embark");
    }

    [Fact]
    public void TheHintsShooterIsTheLeaderInTheLookOfTheRun()
    {
        using var game = Journey.At("tutorial-move");
        // The look is set before the fight is launched, and it is kept in a local to ask for the
        // matching art below.
        var look = game.Game.Stats.skinType = eSkin.BlackFemale;
        game.Game.Stats.TutorialState = TutorialStates.DefendBegins;
        game.Game.Stats.LaunchCombat(game.Game.Stats.CombatTemplate.TutorialDefendTemplate());
        game.StartFight();
        game.WaitForText("Something is coming", seconds: 10);
        var hint = game.World.Running<Sprite>().Single(sprite => sprite.Sheet.Name == "tutorial/pull-back");
        // The sheet's name doesn't tell which look it is, so the sheet is compared by reference
        // with the one the art gives for this look.
        Assert.Same(game.World.Art.Get("tutorial/pull-back", "look", (int)look), hint.Sheet);
    }

    [Fact]
    public void TheHintsFollowTheDeviceAndTheWalk()
    {
        using var game = Journey.At("tutorial-move");
        Assert.True(game.Shows("WASD") && !game.Shows("to aim"));

        game.Device = MenuDevice.Pad;
        game.Walk(Vector2.UnitX, frames: 2);
        Assert.True(game.Shows("Use left stick to move."));

        // Moves the player past the walking lesson in one jump; the next steps bring up the aiming
        // hint.
        game.Fight._Player.PlaceAt(new Vector2(300, 0));
        game.Step(2);
        Assert.True(game.Shows("right stick"));
        Assert.Empty(game.OverflowingTexts);
    }

    [Theory]
    [InlineData(1, null)]
    [InlineData(2, null)]
    [InlineData(3, null)]
    [InlineData(4, StickModes.TwinStick)]
    [InlineData(5, StickModes.SingleStickRight)]
    [InlineData(6, StickModes.SharedCoop)]
    public void TheHintsCoverNoZombieFromTheTopOfTheScreenToTheSandbags(int seed, int? padStickMode)
    {
        // Each wave is let come down to the sandbags before it falls; the last one is Gorsetts's.
        const float AtTheSandbags = -150;
        using var game = Journey.At("tutorial-shoot", seed);
        // Seeds 1 to 3 keep the default device. The others use the pad, and one step with the
        // stick tilted brings up the stick hints before the waves are followed.
        if (padStickMode is { } mode)
        {
            (game.Game.Stats.StickMode, game.Device) = (mode, MenuDevice.Pad);
            game.Tilt(Vector2.UnitX);
            game.Step();
            game.Tilt(Vector2.Zero);
            Assert.True(game.Shows("stick"));
        }
        for (var frame = 0; game.Game.Stats.TutorialState != TutorialStates.DefendWon; frame++)
        {
            // The loop ends only on DefendWon, so this limit of 9000 steps is what stops a lost or
            // stuck fight.
            Assert.InRange(frame, 0, 30 * 300);
            game.Step();
            // Dead zombies are left out, since only living ones must stay in view.
            var zombies = game.World.Running<Zombie>().Where(zombie => !zombie.bIsDead).ToList();
            AssertTheHintsCoverNone(game, zombies.Select(zombie => zombie.sprite));
            Assert.Empty(game.OverflowingTexts);
            // The last bullet goes up the screen to move the lesson on. During CoveringFire
            // nothing is hurt here, so Gorsetts has to clear that wave. In the other states the
            // whole wave is hurt once one zombie is below -150, so the hints have been checked
            // against its way down.
            if (game.Game.Stats.TutorialState == TutorialStates.LastBullet)
                game.Fight._Player.FireProjectile(Vector2.UnitY);
            else if (
                game.Game.Stats.TutorialState != TutorialStates.CoveringFire
                && zombies.Any(zombie => zombie.Node.Y < AtTheSandbags)
            )
                zombies.ForEach(zombie => zombie.HurtZombie());
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheHintsCoverNoTargetOnTheWayToTheCar(int seed)
    {
        // The level scrolls under the hints, so a figure at a hint's height comes under it sooner or later.
        using var game = Journey.At("tutorial-move", seed);
        // Collected once and used for both checks, so the second hint is held against the same
        // figures as the first.
        var figures = game.World.Running<Obstacle>().Select(obstacle => obstacle.sprite).ToList();
        AssertTheHintsCoverNone(game, figures, acrossTheLevel: true);
        game.Fight._Player.PlaceAt(new Vector2(300, 0));
        game.Step(2);
        Assert.True(game.Shows("get in the car"));
        AssertTheHintsCoverNone(game, figures, acrossTheLevel: true);
    }

    /// <summary>The hints' lines, and the panel that any of them stand on.</summary>
    private static void AssertTheHintsCoverNone(Journey game, IEnumerable<Sprite> figures, bool acrossTheLevel = false)
    {
        var table = TutorialTable.Of(game.Host.Content);
        Lesson[] lessons =
        [
            table.Shoot,
            table.ShootAgain,
            table.LastBullet,
            table.OutOfAmmo,
            table.Move,
            table.MoveAndShoot,
        ];
        // A heading is known by its exact text and the smaller lines by their parent node named
        // Hint; labels with no text are ignored because they cover nothing.
        var headings = lessons.Select(lesson => lesson.Text).ToHashSet();
        var lines = game
            .World.Running<Label>()
            .Where(label => label.Text != "" && (headings.Contains(label.Text) || label.Node.Parent?.Name == "Hint"))
            .ToList();
        // Without this, a screen with no hints would pass every overlap check below.
        Assert.NotEmpty(lines);
        var panels = game.World.Running<BorderedTilingSprite>().Where(panel => InLesson(panel.Node));
        List<(string What, Rect Where)> hints = [.. lines.Select(line => (line.Text, line.Bounds))];
        hints.AddRange(panels.Select(panel => ("The hints' panel", panel.Bounds)));
        foreach (var figure in figures.Where(figure => !figure.Hidden))
        {
            var bounds = figure.Bounds;
            // Stretches the figure from one screen width left of zero to one right of it and keeps
            // its height. With a width of 1000 it would run from -1000 to 1000, so only its
            // vertical place decides whether a hint can cover it.
            if (acrossTheLevel)
                bounds = bounds with { Left = -Screen.Width, Width = 2 * Screen.Width };
            // With no overlap FirstOrDefault gives a default tuple, whose What is null; that is
            // the passing case.
            var covering = hints.FirstOrDefault(hint => hint.Where.Overlaps(bounds)).What;
            Assert.True(covering is null, $"\"{covering}\" covers {figure.Node.Name} at {figure.Node.XY}.");
        }
    }

    /// <summary>
    /// Climbs from the node through its parents until one is named Lesson; running out of parents
    /// means the node isn't in a lesson.
    /// </summary>
    private static bool InLesson(Node? node) => node is not null && (node.Name == "Lesson" || InLesson(node.Parent));
}
