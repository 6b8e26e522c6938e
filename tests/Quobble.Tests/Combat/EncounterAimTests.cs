/*
 * Tests how a close encounter turns clicks, drags, keys and pads into aim and shots, and how the
 * gun is drawn. EncounterRig opens the encounter from the road, and the tests then compare
 * ammunition, the duel's readiness and the gun line's pixels.
 */
using Quobble.Engine.Input;
using Quobble.Game.Combat.Encounters;
using Quobble.Headless;

namespace Quobble.Tests.Combat;

public sealed class EncounterAimTests
{
    [Fact]
    public void AClickAndAButtonWithoutAPullBackFireNothingAndLeaveTheGunUsable()
    {
        using var game = EncounterRig.Open("PutDown");
        game.ClickAt(Vector2.Zero);
        game.Press(PadButton.West);
        Assert.Equal(200, game.Run.ammo);

        game.ShootAt(eHitArea.Head);
        game.WaitForText("Walt put down Dev.");
        Assert.True(game.Shows("Ammo: 199"));
    }

    [Fact]
    public void AMissHandsTheShotBackButTheNextWaitsForTheReload()
    {
        using var game = EncounterRig.Open("PutDown");
        game.ShootAlong(Vector2.UnitY);
        game.WaitUntil(game.Duel.canUpdateInput, seconds: 0.5f);
        game.Drag(Vector2.Zero, new Vector2(200, 0));
        // The miss cost one of 200 rounds. Aiming works again already, but a full pull does not
        // yet allow a shot.
        Assert.Equal((199, false), (game.Run.ammo, game.Duel.CanShoot));

        game.WaitUntil(() => game.Duel.CanShoot, seconds: 1);
    }

    [Fact]
    public void KeysRaiseTheGunAndSpaceFiresButEscapeAndTheSecondPadDoNot()
    {
        using var game = EncounterRig.Open("Hostage");
        game.Tilt(-Vector2.UnitY, pad: 1);
        game.Press(PadButton.South, pad: 1, frames: 10);
        game.Press(Key.Escape);
        // The gun still points left, where it rests, so neither the second pad nor Escape moved or
        // fired it.
        Assert.Equal((-Vector2.UnitX, false), (game.Duel.Leader.gunLine.Pointing, game.Heard.Contains("gun/close")));

        game.Press(Key.Up, frames: 16);
        game.Press(Key.Space);
        game.WaitForText("You saved Dev.");
    }

    [Fact]
    public void TheGunIsLaidAlongTheGridOncePerStepFromTheLastAim()
    {
        using var game = EncounterRig.Open("PutDown");
        var gun = game.Duel.Leader.gunLine;
        // Snaps to steps of 9, with halves going to the even step: 4.5 gives 0, 13.5 gives 18, and
        // 5 is past the half and gives 9.
        Assert.Equal([0, 18, 0, 9], new[] { 4.5f, 13.5f, -4.5f, 5 }.Select(x => gun.PixelSnap(new Vector2(x)).X));

        gun.Aim(0);
        var muzzle = gun.Aim(120) - gun.Node.XY;
        // Aim returns the new muzzle at once, but the pixels still show the earlier aim until a
        // step runs.
        Assert.Equal(new Vector2(-189, 0), gun.Pixels[^1]);
        game.Step();
        Assert.Equal((new Vector2(-99, 171), muzzle, 20), (muzzle, gun.Pixels[^1], gun.Pixels.Count));
    }
}
