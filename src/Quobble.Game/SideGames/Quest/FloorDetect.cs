using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;

namespace Quobble.Game.SideGames.Quest;

/// <summary>Feels for something solid under the wheels. Zombies give no grip.</summary>
public sealed class FloorDetect : Component
{
    public bool bOnFloor { get; private set; }

    protected override void OnPhysicsStep() => bOnFloor = false;

    protected override void OnTriggerStay(Collider other) => bOnFloor |= other is { IsTrigger: false, Body: null };
}
