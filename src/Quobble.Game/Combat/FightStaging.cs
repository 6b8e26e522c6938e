using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Screens;
using Quobble.Game.Core;
using Quobble.Game.UI;

namespace Quobble.Game.Combat;

/// <summary>Steps from which the showcases of fights are put together.</summary>
public static class FightStaging
{
    private static readonly string[] Party = ["Marta", "Dev", "June", "Otis", "Lou"];

    /// <summary>Opens the fight's scene at its intro, for a healthy party at dusk.</summary>
    public static IEnumerator<Wait> Open(QuobbleGame game, CombatTemplate template)
    {
        var stats = game.Stats;
        for (var seat = 0; seat < Party.Length; seat++)
            stats.CreatePlayerAtIndex(Party[seat], seat);
        (stats.ammo, stats.food, stats.time, stats.difficulty) = (60, 100, 19, 2);
        stats.CurrentCombatTemplate = template;
        game.GameManager.Transition(SceneNames.Combat, bImmediate: true);
        yield return Wait.Until(() => game.World.Find<LevelManager>() is not null);
        yield return Wait.Frame;
        yield return Wait.For(UntilPressable(game));
    }

    /// <summary>Goes on into the fight, and lets it run for a while with a player whom nothing can hurt.</summary>
    public static IEnumerator<Wait> Play(QuobbleGame game, CombatTemplate template, float seconds)
    {
        yield return Wait.For(Open(game, template));
        var level = game.World.Find<LevelManager>()!;
        game.World.Find<StartScreen>()!.Choose(eGunType.Rifle);
        ToggleShield(level);
        yield return Wait.Seconds(seconds);
        ToggleShield(level);
    }

    /// <summary>God mode only answers zombies and tentacles; this keeps off beams, shells and the king as well.</summary>
    public static void ToggleShield(LevelManager level)
    {
        level.ToggleGodMode();
        level._Player.box.Meets ^= 1 << FightLayers.Sensors;
    }

    /// <summary>Ends the running fight, and waits until the results' button can be pressed.</summary>
    public static IEnumerator<Wait> End(QuobbleGame game, bool won)
    {
        game.World.Find<LevelManager>()!.GameOver(won);
        yield return Wait.Seconds(1);
        yield return Wait.For(UntilPressable(game));
    }

    /// <summary>Waits out the moment in which a page that opens after play keeps its buttons disabled.</summary>
    public static IEnumerator<Wait> UntilPressable(QuobbleGame game)
    {
        yield return Wait.Until(() => !game.World.Running<DelayButton>().Any());
    }
}
