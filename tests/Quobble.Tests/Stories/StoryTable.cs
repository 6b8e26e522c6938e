/*
 * Wraps a headless journey so that tests can open a story at any page and read the stats, manager
 * and error log behind it. The constructor waits until the game is ready before it seats the
 * party, and disposing of the table ends the journey.
 */
using Quobble.Game.Core;
using Quobble.Game.Stories;
using Quobble.Headless;

namespace Quobble.Tests.Stories;

/// <summary>A game with a named party, in which stories are told without their screen.</summary>
internal sealed class StoryTable : IDisposable
{
    public static readonly string[] Names = ["Marta", "Dev", "June", "Otis", "Lou"];

    public StoryTable()
    {
        Journey.WaitUntilReady();
        Reseat();
    }

    public Journey Journey { get; } = new();
    public Stats Stats => Journey.Game.Stats;
    public GameManager Manager => Journey.Game.GameManager;
    public IReadOnlyList<string> Errors => Journey.Host.Log.Errors;

    public void Reseat()
    {
        Stats.ResetParty();
        foreach (var name in Names)
            Stats.NewPlayer(name);
    }

    public Story Open(string id)
    {
        // Clears first, so that nothing kept from an earlier conversation reaches the new story,
        // which takes its page from convGoTo.
        Manager.ClearConversation();
        Manager.convGoTo = id;
        return Resume();
    }

    public Story Resume() => new(Stats, Manager);

    public void Dispose() => Journey.Dispose();
}
