namespace Quobble.Game.Core;

/// <summary>Shakes its node about its place.</summary>
public sealed class ShakePos : GameComponent
{
    private Vector3? origin;
    private float intensity;
    private float decay;

    /// <summary>The intensity is in units, and falls by the decay every frame.</summary>
    public void Do(float inIntensity, float inDecay)
    {
        origin ??= Node.LocalPosition;
        Node.LocalPosition = origin.Value;
        (intensity, decay) = (inIntensity, inDecay);
    }

    protected override void OnUpdate()
    {
        if (origin is not { } place)
            return;
        if (intensity > 0)
        {
            Node.LocalPosition = place + new Vector3(Random.InsideCircle() * intensity, 0);
            intensity -= decay;
            return;
        }
        Node.LocalPosition = place;
        origin = null;
    }
}
