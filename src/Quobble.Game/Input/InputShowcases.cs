/*
 * Offers two named showcases that run the same steps and differ only in the stick mode they pass
 * on.
 */
using Quobble.Engine.Scenes;
using Quobble.Game.Showcases;

namespace Quobble.Game.Input;

internal sealed class InputShowcases : IShowcaseSource
{
    public IEnumerable<Showcase> Showcases() =>
        [
            new("controls-twin-stick", game => Controls(game, StickModes.TwinStick)),
            new("controls-shared", game => Controls(game, StickModes.SharedCoop)),
        ];

    private static IEnumerator<Wait> Controls(QuobbleGame game, int stickMode)
    {
        // Set before the controls become active, so anything reading the mode on activation sees
        // this one.
        game.Stats.StickMode = stickMode;
        game.GameManager.controls.Active = true;
        yield return Wait.Frame;
    }
}
