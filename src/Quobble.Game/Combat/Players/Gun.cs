using Quobble.Engine;
using Quobble.Game.Combat.Director;
using Quobble.Game.Core;

namespace Quobble.Game.Combat.Players;

/// <summary>A player's trigger: sends off the chosen gun's bullets and pays for them.</summary>
internal sealed class Gun(Player player, LevelManager level) : FightPart(level)
{
    private const float ActionHeroFreeChance = 0.1f;

    public void Fire(Vector2 direction)
    {
        if (!player.CanShoot() || Stats.ammo <= 0 && !Level.Kind.ShootsWithoutAmmo)
        {
            AudioManager.PlaySoundEffect("gun/empty");
            return;
        }

        var model = Tuning.Guns[GameManager.gunType];
        foreach (var angle in model.Pellets)
        {
            Level.Projectiles.Fire(Level.Node, player.Node.XY, direction.Rotated(angle));
            if (!Stats.CombatTraining.CheckCombatTechOn(Techniques.ActionHero) || Random.Value > ActionHeroFreeChance)
                Stats.ammo--;
        }

        // A blast may use up more than is left. Single shots only go below 0 where ammunition is not needed.
        if (model.Pellets.Count > 1)
            Stats.ammo = Math.Max(0, Stats.ammo);
        AudioManager.PlaySoundEffect(model.Sound);
        Level.Effects.PlayMuzzleFlash(player.Node.XY, direction);
        player.Fired();
    }
}
