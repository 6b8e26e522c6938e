/*
 * Builds named showcases that stage the same widget gallery and differ in the step taken once it
 * stands: nothing, a panel brought in, a popup asked for, or a transition to the title scene.
 */
using Quobble.Engine.Scenes;
using Quobble.Game.Input;
using Quobble.Game.Showcases;

namespace Quobble.Game.UI;

internal sealed class WidgetShowcases : IShowcaseSource
{
    public IEnumerable<Showcase> Showcases() =>
        [
            Gallery("widgets-gallery", _ => { }),
            Gallery("widgets-list", game => BringIn(game, 1)),
            Gallery("widgets-text", game => BringIn(game, 2)),
            Gallery("widgets-popup", game => game.World.Find<WidgetGallery>()!.AskToSiphon()),
            Gallery("widgets-wipe", game => game.GameManager.Transition(SceneNames.Title), seconds: 0.5f),
        ];

    private static Showcase Gallery(string name, Action<QuobbleGame> arrange, float seconds = 0)
    {
        var scene = Showcase.OfScene(name, root => root.Add(new WidgetGallery()));
        return new Showcase(name, Stage);

        IEnumerator<Wait> Stage(QuobbleGame game)
        {
            // Staging has to finish before arrange runs, because the arrangements look up the
            // gallery or its panel manager in the running world.
            yield return Wait.For(scene.Stage(game));
            game.ControllerProfiles.ControllerType = ControlType.Keyboard;
            arrange(game);
            yield return Wait.Seconds(seconds);
        }
    }

    private static void BringIn(QuobbleGame game, int page) => game.World.Find<BetterPanelManager>()!.BringIn(page);
}
