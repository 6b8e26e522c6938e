/*
 * Follows the focus and the text of the party's name fields, once with typed input and once with
 * answers from a platform's own dialog. For the second, DialogPlatform claims an on-screen
 * keyboard and queues each request, and the test's Answer function takes them off in order. Both
 * tests end by clicking Yes and reading the names back from Stats.
 */
using Quobble.Engine.Widgets;
using Quobble.Game;
using Quobble.Game.Core;
using Quobble.Game.Frontend.Endless;
using Quobble.Game.Frontend.Names;
using Quobble.Game.Frontend.Title;
using Quobble.Game.Platform;
using Quobble.Headless;

namespace Quobble.Tests.Journeys;

public sealed class NameFieldJourneys
{
    [Fact]
    public void EnterRunsDownTheEmptyFieldsAndYesComesOnceNoneHasTheFocus()
    {
        using var game = Journey.At("title-fields-tutorial-leader");
        game.Enter("Leader", "  ");
        game.Enter("Leader", "Wrong");
        game.WaitFor<NameEntryParty>();
        game.Click("No");
        Assert.Equal("", game.Game.Stats.Leader.playerName);

        game.Enter("Leader", "A~n");
        foreach (var name in (string[])["Bo", "C~y", "Di", "Ed"])
        {
            Assert.False(game.CanClick("Yes"));
            // Enter moves the focus on to the next empty field, and that may take some frames; a
            // name typed before then would have no field to go to.
            game.WaitUntil(() => PointerRouter.Of(game.World).Focus != null);
            game.Enter(name);
        }
        game.Click("Name 2");
        Assert.False(game.CanClick("Yes"));
        game.Enter("C~y");
        game.Click("Yes");
        Assert.Equal(["A-n", "Bo", "C-y", "Di", "Ed"], game.Game.Stats.players.Select(member => member.playerName));
    }

    [Fact]
    public void APlatformDialogNamesAnEndlessParty()
    {
        DialogPlatform platform = null!;
        using var game = new Journey(prepare: started => started.SetPlatform(platform = new DialogPlatform(started)));
        game.WaitFor<TitlePanel>();
        var stats = game.Game.Stats;
        EndlessShowcases.Earn(stats, 35);
        game.OpenSlot(1);
        game.Click("Endless", "Okay", Modifiers.LoneProtagonist, Modifiers.LoneProtagonist, "Done", "Okay", "Leader");
        Answer(null);
        Assert.Null(PointerRouter.Of(game.World).Focus);
        game.Click("Leader");
        Answer("Wrong");
        game.Click("No", "Leader");
        Answer("Ann");
        game.WaitForText("Leader: Ann");
        game.Click("Name 1");
        // A single click on Name 1 serves four answers, because each finished name opens the
        // dialog of the next empty row.
        Array.ForEach(["Bo", "Cy", "Di", "Ed"], Answer);
        game.Click("Yes");
        Assert.Equal((1, "Ed", false), (stats.RemainingPartyMembers(), stats.players[4].playerName, stats.bTutorial));

        void Answer(string? text)
        {
            game.WaitUntil(() => platform.Open.Count > 0);
            platform.Open.Dequeue()(text);
            game.Step();
        }
    }

    private sealed class DialogPlatform(QuobbleGame game) : DesktopPlatform(game)
    {
        public override PlatformCapabilities Capabilities => base.Capabilities with { HasOnScreenKeyboard = true };

        /// <summary>The dialogs that wait for an answer; null cancels.</summary>
        public Queue<Action<string?>> Open { get; } = [];

        /// <summary>
        /// Returns at once and calls neither callback; the queued action picks one when it is
        /// answered, onCanceled for null and onFinished for any other text.
        /// </summary>
        public override void ShowKeyboard(
            string title,
            string initialString,
            Action<string> onFinished,
            Action onCanceled
        ) => Open.Enqueue(text => (text == null ? onCanceled : () => onFinished(text))());
    }
}
