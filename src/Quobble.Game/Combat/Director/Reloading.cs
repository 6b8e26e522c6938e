/*
 * Decides when each player may fire, with slot 0 for the first and slot 1 for the second. Arm sets
 * the speed and clip from the chosen gun, Fired counts shots down, and Update refills each slot
 * and shows its progress on the HUD. Callers ask CanShoot first, since Fired does not check it.
 */
using Quobble.Game.Combat.Players;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Core;

namespace Quobble.Game.Combat.Director;

/// <summary>When each of the two players may fire. They reload apart, but share the pistol's clip.</summary>
public sealed class Reloading(LevelManager level) : FightPart(level)
{
    private const float FasterReload = 2;

    /// <summary>
    /// Progress runs from 0 to 1 by slot; a full value does not yet mean loaded, which follows an
    /// update later.
    /// </summary>
    private readonly float[] filled = [1, 1];
    private readonly bool[] loaded = [true, true];

    /// <summary>The share of a reload that is done in a second.</summary>
    public float reloadSpeed { get; private set; }

    /// <summary>Shots left before a reload.</summary>
    public int clipSize { get; private set; }

    private GunModel Model => Tuning.Guns[GameManager.gunType];

    public bool CanShoot(int slot) => loaded[slot];

    internal void Arm()
    {
        var practised = Stats.CombatTraining.CheckCombatTechOn(Techniques.FasterReload);
        reloadSpeed = Tuning.ReloadSpeed * Model.Reload * (practised ? FasterReload : 1);
        clipSize = Model.Clip;
    }

    internal void Fired(int slot)
    {
        if (!Level.DrivingMode() && (!Stats.bTutorial || Stats.ammo == 0))
            Level.UpdateAmmoDisplay();
        // Whoever empties the shared clip reloads alone; the count is refilled at once, so the
        // other player can fire on. With a clip of 6, the sixth shot does this.
        if (--clipSize <= 0)
            (clipSize, filled[slot], loaded[slot]) = (Model.Clip, 0, false);
        if (slot == 0)
            Level.Kind.OnFired();
    }

    internal void Update()
    {
        Reload(0, Level._Player);
        Reload(1, Level._Player2Shootout);
    }

    private void Reload(int slot, Player shooter)
    {
        if (filled[slot] < 1)
        {
            // At a speed of 0.5, an empty slot fills in two seconds.
            filled[slot] = MathF.Min(1, filled[slot] + reloadSpeed * Level.World.Clock.DeltaTime);
        }
        else if (!loaded[slot])
        {
            loaded[slot] = true;
            AudioManager.PlaySoundEffect("gun/ready");
        }
        Level.Hud.ShowReload(slot, shooter.Node, loaded[slot] ? null : filled[slot]);
    }
}
