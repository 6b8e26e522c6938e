using Quobble.Engine.Physics;
using Quobble.Game.Combat.Props;
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Actors;

/// <summary>Reacts to standing in radiation, at most once in each delay of real time.</summary>
public sealed class RadiationSense(Action touchedRadiation) : GameComponent
{
    private float radLastTime = float.NegativeInfinity;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Layer != FightLayers.Floor)
            return;
        var radiates = other.Node.Get<RadiationDrip>() is not null || RadiationPool.Owns(other);
        if (!radiates || Clock.RealTime <= radLastTime + Content.FightTuning.RadDelay)
            return;
        radLastTime = Clock.RealTime;
        AudioManager.PlaySoundEffect("fight/radiation");
        touchedRadiation();
    }
}
