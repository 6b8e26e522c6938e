/*
 * Stages the naming screens that use separate fields, so that each can be shown by itself. Page
 * wraps a coroutine that loads the title scene, prepares a run and brings in the wanted screen.
 * Given a leader, it also enters that name, which moves the screen on to the companions.
 */
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.Core;
using Quobble.Game.Frontend.Title;
using Quobble.Game.Showcases;

namespace Quobble.Game.Frontend.Names;

/// <summary>The naming screens that the desktop does not use.</summary>
internal sealed class NameEntryShowcases : IShowcaseSource
{
    public IEnumerable<Showcase> Showcases() =>
        [
            Page("leader", screens => screens.Names),
            Page("party", screens => screens.Names, leader: "Marta"),
            Page("tutorial-leader", screens => screens.tutorialPanel1),
            Page("tutorial-party", screens => screens.tutorialPanel1, leader: "Marta"),
        ];

    /// <summary>
    /// The page is passed as a function because the TitleScreens it is picked from are not found
    /// until the scene has loaded.
    /// </summary>
    private static Showcase Page(string name, Func<TitleScreens, Node> page, string? leader = null)
    {
        return new Showcase("title-fields-" + name, Stage);

        IEnumerator<Wait> Stage(QuobbleGame game)
        {
            // Set before the title scene loads, so that it already holds when the screens are
            // created.
            game.UsesNameFields = true;
            game.World.Scenes.Load(SceneNames.Title);
            yield return Wait.Seconds(0.1f);
            var screens = game.World.Find<TitleScreens>()!;
            FrontendShowcases.BeginSetUp(
                game,
                page(screens) == screens.Names ? TutorialStates.Skipped : TutorialStates.DefendWon
            );
            screens.BringIn(page(screens));
            yield return Wait.Seconds(0.1f);
            // Without a leader nothing is entered, and the showcase stays on the leader's page.
            if (leader != null && page(screens).GetInChildren<TextField>() is { } field)
            {
                field.Text = leader;
                field.Commit();
            }
            yield return Wait.Seconds(0.5f);
        }
    }
}
