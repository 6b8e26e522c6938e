namespace Quobble.Game.Core;

/// <summary>Shakes its node about its place.</summary>
public sealed class ShakePos : GameComponent
{
    private Vector3? originlocalPosition;
    private float shake_intensity;
    private float shake_decay;

    /// <summary>The intensity is in units, and falls by the decay every frame.</summary>
    public void Do(float inIntensity, float inDecay)
    {
        originlocalPosition ??= Node.LocalPosition;
        Node.LocalPosition = originlocalPosition.Value;
        (shake_intensity, shake_decay) = (inIntensity, inDecay);
    }

    protected override void OnUpdate()
    {
        if (originlocalPosition is not { } place)
            return;
        if (shake_intensity > 0)
        {
            Node.LocalPosition = place + new Vector3(Random.InsideCircle() * shake_intensity, 0);
            shake_intensity -= shake_decay;
            return;
        }
        Node.LocalPosition = place;
        originlocalPosition = null;
    }
}
