/*
 * Plays close encounters through to their end and checks what they cost and where they lead:
 * zombie bites, the hostage's fate, the healing stab and the encounters inside a story. Tests open
 * a showcase, a rig template or a story page, act once or twice, wait for the message or the next
 * scene, then read the run's figures. The wait matters, since the results are applied as the
 * encounter plays out.
 */
using Quobble.Engine;
using Quobble.Game.Combat.Encounters;
using Quobble.Game.Core;
using Quobble.Game.Stories;
using Quobble.Headless;

namespace Quobble.Tests.Combat;

public sealed class EncounterOutcomeTests
{
    [Theory]
    [InlineData("encounter-walker")]
    [InlineData("encounter-crawler")]
    public void AZombieThatIsNotShotInTheHeadBitesOnce(string showcase)
    {
        using var game = Journey.At(showcase);
        game.ShootAt(eHitArea.Torso);
        game.WaitForScene("Road");
        Assert.Contains("close/wound", game.Heard);
        // One body shot leaves 199 of 200 rounds, and one bite takes 25 of the leader's 100
        // health.
        Assert.Equal((75, 199, ""), (game.Run.Leader.health, game.Run.ammo, game.Run.CurrentCombat));
    }

    [Theory]
    [InlineData("encounter-walker")]
    [InlineData("encounter-crawler")]
    public void AfterABodyHitTheSecondPlayerCanFireAgain(string showcase)
    {
        using var game = Journey.At(showcase);
        game.PressSecondPad();
        game.ShootAt(eHitArea.Torso, pad: 1);
        game.ShootAt(eHitArea.Head, pad: 1);
        game.WaitForScene("Road");
        // Two rounds are gone and the health is whole, so the second shot landed before the zombie
        // could bite.
        Assert.Equal((100, 198), (game.Run.Leader.health, game.Run.ammo));
    }

    /// <summary>
    /// Angles in degrees around the captor: 165 hits him, 185 hits the hostage, and 157 passes
    /// both. Anything but a clean hit costs Dev his life.
    /// </summary>
    [Theory]
    [InlineData(165, "You saved Dev.", false)]
    [InlineData(185, "You hit Dev.", true)]
    [InlineData(157, "You missed your shot.", true)]
    public void OneFreeShotDecidesTheHostagesFate(float angle, string message, bool dies)
    {
        using var game = EncounterRig.Open("Hostage", it => it.Stats.ammo = 0);
        // This first aim must not use up the one shot, or the 165 degree case could not end in a
        // rescue.
        game.ShootAlong(Vector2.UnitY);
        game.ShootAlong(Maths.Direction(angle));
        game.WaitForText(message);
        Assert.Equal((dies, 0, ""), (game.Dev.IsDead, game.Run.ammo, game.Run.CurrentCombat));
        game.ClickDone();
    }

    [Fact]
    public void TheSecondPlayerGetsNoGunButCanStruggleUntilTheShotLands()
    {
        using var game = EncounterRig.Open("Hostage");
        // The second round shows that the struggle can be started again, without turning the duel
        // into one for two players.
        for (var round = 0; round < 2; round++)
        {
            game.PressSecondPad();
            Assert.True(
                game.Duel is { TwoPlayer: false, targetSprite: { IsAnimating: true, AnimationName: "Struggle" } }
            );
            game.Wait(0.5f);
        }

        game.ShootAt(eHitArea.Head);
        game.WaitForText("You saved Dev.");
        game.PressSecondPad();
        // Once the shot has landed, the second pad must not replace the hit animation with a
        // struggle.
        Assert.Equal("Hit", game.Duel.targetSprite.AnimationName);
    }

    /// <summary>
    /// Neighbouring frames can fall on either side of a limit: frame 5 is good and heals 34, frame
    /// 6 already hurts and heals 32.
    /// </summary>
    [Theory]
    [InlineData(MenuDevice.Mouse, 5, "Good! ", 34)]
    [InlineData(MenuDevice.Keys, 8, "Ouch! ", 22)]
    [InlineData(MenuDevice.Pad, 17, "Close enough. ", 22)]
    [InlineData(MenuDevice.Mouse, 6, "Ouch! ", 32)]
    [InlineData(MenuDevice.Mouse, 0, "Close enough. ", 24)]
    public void TheFrameOfTheOneStabDecidesTheHeal(MenuDevice device, int frame, string verdict, int heal)
    {
        using var game = Journey.At("encounter-heal");
        (game.Device, game.Dev.radiation) = (device, 30);
        game.Stab(frame);
        // Further input after the stab must not change its result.
        game.TapAnywhere();
        game.PressSecondPad();

        game.WaitForText($"{verdict}Dev recovered {heal} health.");
        game.Wait(1);
        // Radiation falls by the amount healed but not below zero: healing 22 leaves 8 of 30,
        // healing 34 leaves 0.
        Assert.Equal(
            (heal, Math.Max(0, 30 - heal), eCondition.Healthy),
            (game.Dev.health, game.Dev.radiation, game.Dev.condition)
        );
        Assert.Contains("dog/bark", game.Heard);
        game.ClickDone();
    }

    [Theory]
    [InlineData("11a", "Shoot Her", "11c")]
    [InlineData("2a", "Help him", "2b")]
    public void AStorysEncounterNeedsNoAmmunitionCostsNobodyAndLeadsBack(string page, string choice, string next)
    {
        using var game = Story(page, choice);
        // The story's shot has to work with no rounds at all, and the count must still be zero
        // afterwards.
        game.Run.ammo = 0;
        game.PlayEncounter();

        game.ReadToTheEnd();
        Assert.Equal(next, game.WaitFor<PointOfInterest>().Story.currentPOI.ID);
        Assert.Equal((5, 0, 0), (game.Run.RemainingPartyMembers(), game.Run.Loner, game.Run.ammo));
    }

    [Theory]
    [InlineData("12a", "Take the shot", true)]
    [InlineData("2a", "Help him", false)]
    public void LeavingForTheRoadForgetsTheStory(string page, string choice, bool shoots)
    {
        using var game = Story(page, choice);
        if (shoots)
            game.PlayEncounter();
        // When nobody shoots, the encounter has to reach the road by itself.
        game.WaitForScene("Road");

        var manager = game.Game.GameManager;
        // What the story had set for the return must be cleared, or it would carry over into
        // whatever comes next.
        Assert.Equal(("", eResource.Random, 0), (manager.convGoTo, manager.convResource, manager.convAmount));
        Assert.True(manager is { convPlayer: null, convCarUpgrade: null });
    }

    private static Journey Story(string page, string choice)
    {
        // The caller owns the journey and disposes it. It is handed over once the encounter is
        // running, so input can follow directly.
        var game = new Journey();
        game.Show(StoryShowcases.At("story", page));
        game.Choose(choice);
        game.WaitFor<Encounter>();
        return game;
    }
}
