using Quobble.Engine.Scenes;

namespace Quobble.Game.Showcases;

/// <summary>One screen in a typical state, for screenshots and for starting there while working on it.</summary>
/// <param name="Name">In the form area-screen.</param>
/// <param name="Stage">Steps that take a freshly started game there, and end when it looks right.</param>
public sealed record Showcase(string Name, Func<QuobbleGame, IEnumerator<Wait>> Stage)
{
    /// <summary>Begins the name of a scene that holds one screen alone, and so leads nowhere.</summary>
    public const string Alone = "Alone: ";

    /// <summary>A screen that only needs building, in a scene of its own.</summary>
    public static Showcase OfScene(string name, Action<Node> build) => new(name, game => LoadAlone(game, name, build));

    /// <summary>Puts the run on the road without a wipe, as a first step of a stage.</summary>
    public static IEnumerator<Wait> CutToRoad(QuobbleGame game)
    {
        game.GameManager.Transition(SceneNames.Road, bImmediate: true);
        yield return Wait.Until(() => game.GameManager.LoadedLevel == SceneNames.Road);
    }

    /// <summary>Begins once the game is ready. Step the game until the routine has ended.</summary>
    public Routine Begin(QuobbleGame game) =>
        game.World.CreateNode("Showcase", persistent: true).Add(new Stagehand()).StartRoutine(WhenReady(game));

    private static IEnumerator<Wait> LoadAlone(QuobbleGame game, string name, Action<Node> build)
    {
        game.World.Scenes.Register(Alone + name, build);
        game.World.Scenes.Load(Alone + name);
        yield return Wait.Frame;
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> WhenReady(QuobbleGame game)
    {
        yield return Wait.Until(() => game.IsReady);
        yield return Wait.For(Stage(game));
    }

    private sealed class Stagehand : Component;
}
