using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;

namespace Quobble.Game.Combat.Encounters;

/// <summary>Marks a bullet, or the leader, for whatever touches it.</summary>
public sealed class CloseEncounterCollision(CloseEncounter closeEncounter, eCollideType type) : Component
{
    public eCollideType collideType => type;
    public bool bFromP2 { get; init; }

    /// <summary>A bullet can enter two zones in one step, and must count for only one.</summary>
    public bool IsSpent { get; private set; }

    public void Spend()
    {
        IsSpent = true;
        Node.Destroy();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (bFromP2 && !IsSpent && other.Node.Get<CloseEncounterCollision>() is { collideType: eCollideType.player })
            closeEncounter.ShotByFriend(this);
    }
}
