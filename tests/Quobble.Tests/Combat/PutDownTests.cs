/*
 * Plays the encounters in which someone at gunpoint is shot or spared. Each test opens its own
 * game, either at a named showcase or through EncounterRig with the run changed beforehand. It
 * then shoots, clicks or lets the encounter play out, and reads the result from the run, the texts
 * and the scene that follows.
 */
using Quobble.Engine.Physics;
using Quobble.Game.Combat.Encounters;
using Quobble.Headless;

namespace Quobble.Tests.Combat;

public sealed class PutDownTests
{
    [Theory]
    [InlineData("encounter-put-down", false)]
    [InlineData("encounter-sacrifice", true)]
    [InlineData("encounter-mercy", false)]
    [InlineData("tutorial-put-down", false)]
    public void EveryZoneOfEveryFigureCanBeHit(string showcase, bool lies)
    {
        // A kill ends the duel, so each zone needs a fresh game.
        foreach (var area in Enum.GetValues<eHitArea>())
        {
            using var game = Journey.At(showcase);
            var zone = game.Duel.targetSprite.Node.Find(area.ToString())!.Get<Collider>()!.Bounds;
            // Aims 9 units inside the zone's right edge, or inside its top edge when the figure
            // lies down, and not at the centre: a right edge at x 50 gives an aim at 41.
            var exposed = lies ? zone.Center with { Y = zone.Top - 9 } : zone.Center with { X = zone.Right - 9 };
            game.ShootAlong(exposed - game.Duel.Leader.gunLine.Node.XY);
            game.WaitUntil(() => game.Duel.bKilled, seconds: 1);
            // The animation bears the name of the zone that was struck, so a kill through a
            // neighbouring zone fails.
            Assert.Equal(area.ToString(), game.Duel.targetSprite.AnimationName);
        }
    }

    /// <summary>
    /// Shooting a healthy member lifts Loner from 0 to 1 but leaves a 4 alone, so it sets a minimum
    /// and does not add.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(false, 4, 4)]
    [InlineData(true, 0, 0)]
    public void OnlyShootingTheHealthyMakesALoner(bool infected, int before, int after)
    {
        using var game = EncounterRig.Open(
            "PutDown",
            it => (it.Stats.players[1].infected, it.Stats.Loner) = (infected, before)
        );
        game.PlayEncounter();
        game.WaitForScene("Road");
        Assert.Equal((true, after, ""), (game.Dev.IsDead, game.Run.Loner, game.Run.CurrentCombat));
    }

    [Theory]
    [InlineData(MenuDevice.Mouse)]
    [InlineData(MenuDevice.Pad)]
    public void WithoutAmmunitionHesitatingIsTheWayOut(MenuDevice device)
    {
        using var game = EncounterRig.Open("PutDown", it => it.Stats.ammo = 0);
        game.Device = device;
        game.ShootAt(eHitArea.Head);
        Assert.Contains("gun/empty", game.Heard);

        // The round is handed over only after the empty click. It must still be there at the end,
        // which shows that backing out fires nothing.
        game.Run.ammo = 1;
        game.Click("I can do this");
        game.Wait(9);
        // Nine seconds of hesitation are not enough, so the click that follows has to wait for the
        // choice to open.
        Assert.False(game.CanClick("I can't do it"));
        game.Click("I can't do it");
        game.WaitForScene("Road");
        Assert.Equal((false, 1), (game.Dev.IsDead, game.Run.ammo));
    }

    [Fact]
    public void TheSecondPlayerFiresAsTheFirstOtherMember()
    {
        using var game = EncounterRig.Open("PutDown");
        game.PressSecondPad();
        // Dev is the target and cannot be the one who fires, so the second pad shoots as June.
        game.ShootAt(eHitArea.Head, pad: 1);
        game.WaitForText("June put down Dev.");
    }

    [Fact]
    public void TheLastCompanionCanShootBackAndRun()
    {
        // With everyone from players[2] on dead, only the leader and Dev remain, and the second
        // pad gets Dev, the target.
        using var game = EncounterRig.Open(
            "PutDown",
            it => Array.ForEach(it.Stats.players[2..], member => member.Kill())
        );
        game.PressSecondPad();
        game.ShootAlong(Vector2.UnitX, pad: 1);

        game.WaitForText("Dev shoots Walt and runs off into the wasteland.");
        // Running off counts as dead for the party, and the shot costs the leader 10 health.
        Assert.Equal((true, 90), (game.Dev.IsDead, game.Run.Leader.health));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASparedKingRejoinsThePartyAndAShotOneDoesNot(bool spare)
    {
        using var game = Journey.At("encounter-mercy");
        Assert.True(game.Shows("Please... forgive me Walt."));
        if (!spare)
        {
            game.ShootAt(eHitArea.Torso);
            game.WaitForText("Walt put down Otis.");
        }
        game.PlayEncounter(spare);
        game.WaitForScene("Road");
        // The message about rejoining comes up on the road, so it is given time to appear.
        game.Wait(3);

        Assert.Equal((spare, spare), (game.Shows("Otis rejoins the party."), !game.Run.players[3].IsDead));
        // Whether he was spared or shot, the target player must be someone in the party.
        Assert.Contains(game.Game.GameManager.TargetPlayer, game.Run.players);
    }
}
