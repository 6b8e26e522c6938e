/*
 * Shows one banner for each kind of unlock, by queueing it on the running game's Unlocks. Banner
 * wraps each queue call in the same timed script.
 */
using Quobble.Engine.Scenes;
using Quobble.Game.Showcases;

namespace Quobble.Game.Core;

internal sealed class BannerShowcases : IShowcaseSource
{
    public IEnumerable<Showcase> Showcases() =>
        [
            Banner("achievement", unlocks => unlocks.QueuePopup(EAchievementNames.ACH_FatCat)),
            Banner("car", unlocks => unlocks.QueuePopup(eCar.MadMax)),
            Banner("skin", unlocks => unlocks.QueuePopup(eSkin.RoadWarrior)),
            Banner("skull", unlocks => unlocks.QueuePopup(eSkull.Buy_Out)),
        ];

    private static Showcase Banner(string name, Action<Unlocks> queue)
    {
        return new Showcase("banner-" + name, Stage);

        IEnumerator<Wait> Stage(QuobbleGame game)
        {
            yield return Wait.Seconds(8);
            queue(game.Stats.Unlocks);
            // The slide on takes half a second and the stay three, so after one second the banner
            // is at rest.
            yield return Wait.Seconds(1);
        }
    }
}
