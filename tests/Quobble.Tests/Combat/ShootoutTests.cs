/*
 * Follows one bandit through two risings: a shot while he is down must miss, and one while he aims
 * must kill him. In between, his aiming time is measured on the game's own clock.
 */
using Quobble.Game.Combat.Bullets;
using Quobble.Game.Combat.Enemies;
using Quobble.Headless;

namespace Quobble.Tests.Combat;

public sealed class ShootoutTests : FightTests
{
    [Theory]
    [InlineData(1, 5.5f)]
    [InlineData(4, 2.5f)]
    public void ABanditAimsLongerOnEasierRoadsAndIsOnlyHitWhileHeIsUp(int difficulty, float aim)
    {
        Rig.Open("ShootoutTemplate");
        Rig.Stats.difficulty = difficulty;
        var level = Rig.Start();
        var bandit = Game.World.Running<ShootoutBandit>().First();
        // The list is copied first because destroying nodes changes the set being walked. With the
        // others gone, only this bandit can shoot or be hit.
        foreach (var other in Game.World.Running<ShootoutBandit>().Skip(1).ToList())
            other.Node.Destroy();
        var atHim = bandit.Node.XY - Rig.Player.Node.XY;

        Game.Shoot(atHim);
        Game.WaitUntil(() => !Game.World.Running<Projectile>().Any(), seconds: 2);
        Assert.False(bandit.bDead);

        // Crouched behind the sandbags, the player sits out his shot.
        Game.WaitUntil(() => bandit.bAiming, seconds: 5);
        // The clock is read at the moment he starts to aim and again when he stops, so the
        // difference is his aiming time, within 0.1 seconds: 5.5 at difficulty 1, 2.5 at 4.
        var rose = Game.Game.GameManager.GameTime;
        Game.WaitUntil(() => !bandit.bAiming, seconds: 10);
        Assert.Equal(aim, Game.Game.GameManager.GameTime - rose, 0.1f);
        Game.Wait(1);
        Assert.True(level.IsRunning);

        Game.WaitUntil(() => bandit.bAiming, seconds: 5);
        Game.Shoot(atHim);
        Game.WaitUntil(() => bandit.bDead, seconds: 1);
    }
}
