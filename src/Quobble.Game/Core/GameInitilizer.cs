namespace Quobble.Game.Core;

/// <summary>All there is to the first scene: it hands over to the title once start-up is done.</summary>
internal sealed class GameInitilizer : GameComponent
{
    /// <summary>Gives the window time to appear, and the volumes time to load before the first music.</summary>
    private const int LeastFrames = 3;

    private int frames;

    protected override void OnUpdate()
    {
        if (frames++ >= LeastFrames && CoreStuff.GameReady)
            World.Scenes.Load(SceneNames.Title);
    }
}
