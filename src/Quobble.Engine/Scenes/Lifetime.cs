namespace Quobble.Engine.Scenes;

/// <summary>Destroys its node when its time is up.</summary>
internal sealed class Lifetime(float seconds) : Component
{
    protected override void OnCreated() => After(seconds, Node.Destroy);
}
