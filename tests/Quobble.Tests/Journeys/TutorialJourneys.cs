using Quobble.Engine.Graphics;
using Quobble.Game.Combat.Encounters;
using Quobble.Game.Combat.Enemies;
using Quobble.Game.Core;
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

        game.Click("Take the rifle");
        game.Wait(15);
        game.ShootAt(eHitArea.Torso);
        game.WaitForText("Marta put down Gorsetts.");
        game.Click("Done");
        game.WaitForControl("Embark");

        using var reopened = game.Restart(crash: true);
        reopened.OpenSlot(1);
        reopened.WaitForScene("Road");
        var run = reopened.Game.Stats;
        Assert.True(run is { bTutorial: false, PlayedOnce: true, CurrentCombat: "", Loner: 0 });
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
            game.Shoot(Vector2.UnitX);
            Assert.True(game.Shows("Out of ammo"));
            game.WaitUntil(() => game.Game.Stats.TutorialState != TutorialStates.CoveringFire);
            Assert.Equal(TutorialStates.DefendWon, game.Game.Stats.TutorialState);
        }
    }

    [Fact]
    public void GorsettsHoldsHisFireWithNothingToShootAt()
    {
        using var game = Journey.At("tutorial-covering-fire");
        foreach (var zombie in game.World.Running<Zombie>().ToList())
            zombie.Destroy();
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
        game.WaitForText("A short trip", seconds: 60);
        game.LeaveResults();

        game.StartTutorial();
        game.PlayTutorial();
        game.WaitForControl("Embark");
    }

    [Fact]
    public void TheHintsShooterIsTheLeaderInTheLookOfTheRun()
    {
        using var game = Journey.At("tutorial-move");
        var look = game.Game.Stats.skinType = eSkin.BlackFemale;
        game.Game.Stats.TutorialState = TutorialStates.DefendBegins;
        game.Game.Stats.LaunchCombat(game.Game.Stats.CombatTemplate.TutorialDefendTemplate());
        game.StartFight();
        game.WaitForText("Something is coming", seconds: 10);
        var hint = game.World.Running<Sprite>().Single(sprite => sprite.Sheet.Name == "tutorial/pull-back");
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

        game.Fight._Player.PlaceAt(new Vector2(300, 0));
        game.Step(2);
        Assert.True(game.Shows("right stick"));
        Assert.Empty(game.OverflowingTexts);
    }
}
