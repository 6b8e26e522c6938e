using Quobble.Engine.Physics;

namespace Quobble.Game.SideGames.Quest;

/// <summary>Feels for the ground with the roof. A car that has come to rest like that is set right, at a price.</summary>
public sealed class UpsideDown(RigidBody rb, QuestStats quest) : GameComponent
{
    private const float RestingSpeedSquared = 3;
    private const float SecondsToRight = 2;
    private const float Lift = 80;

    private bool bOnFloor;
    private float flipped;

    protected override void OnPhysicsStep()
    {
        flipped = bOnFloor && rb.Velocity.LengthSquared() < RestingSpeedSquared ? flipped + Clock.DeltaTime : 0;
        bOnFloor = false;
        if (flipped < SecondsToRight)
            return;
        flipped = 0;
        rb.Node.Rotation = 0;
        rb.Node.Y += Lift;
        AudioManager.PlaySoundEffect("quest/flip");
        quest.FlipEvent();
    }

    protected override void OnTriggerStay(Collider other) => bOnFloor |= !other.IsTrigger;
}
