namespace Quobble.Game.Frontend.Debugging;

/// <summary>An empty scene that replaces all others, the road included, and leads on to the title.</summary>
public sealed class Restart : GameComponent
{
    protected override void OnStarted()
    {
        Stats.bTutorial = false;
        GameManager.Transition(SceneNames.Title, bImmediate: true);
    }
}
