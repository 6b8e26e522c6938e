using Quobble.Engine.Physics;

namespace Quobble.Game.SideGames.Quest;

/// <summary>Bursts its zombie when the car hits it at speed, and keeps it off the ramps.</summary>
public sealed class ZombieTrigger(QuestZombie parent, QuestSpawner spawner) : GameComponent
{
    private const float DeadlySpeed = 20;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == QuestRoadLayout.RampTag)
            spawner.ZombieDead(parent, "fight/dust");
        else if (other.Node.Get<CarControls>()?.Body.Velocity.Length() > DeadlySpeed)
        {
            AudioManager.PlaySoundEffect("zombie/splat");
            spawner.ZombieDead(parent, "quest/splat");
        }
    }
}
