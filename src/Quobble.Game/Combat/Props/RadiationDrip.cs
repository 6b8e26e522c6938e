using Quobble.Engine;
using Quobble.Game.Combat.Actors;

namespace Quobble.Game.Combat.Props;

/// <summary>A drop of slime. It is harmless until it has first been on screen.</summary>
public sealed class RadiationDrip : CollidableObject
{
    public override Vector3 ComputeZDepthPosition(Vector2 position) => position.WithZ(FightDepths.Stains - 1);

    protected override void OnStarted()
    {
        sprite.Frame = Random.Range(0, sprite.Play(0).FrameCount);
        sprite.Resume();
        box.Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (!box.Enabled && sprite.IsOnScreen)
            box.Enabled = true;
    }
}
