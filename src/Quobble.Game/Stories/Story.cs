using Microsoft.Extensions.Logging;
using Quobble.Game.Core;
using static Quobble.Game.Stories.StoryCommand;

namespace Quobble.Game.Stories;

/// <summary>A story being told: the page it is at, which choices are open, and what taking one does.</summary>
public sealed class Story
{
    private readonly Stats stats;
    private readonly GameManager manager;
    private readonly StoryPlaceholders placeholders;
    private readonly StoryEffects effects;

    /// <summary>Goes on with the story that waits for the end of its fight, or else begins a new one.</summary>
    public Story(Stats stats, GameManager manager)
    {
        (this.stats, this.manager) = (stats, manager);
        Store = new POIinfo(stats);
        Stored = new StoredValues(stats);
        placeholders = new StoryPlaceholders(stats, Stored);
        effects = new StoryEffects(stats, Stored);

        var resumes = manager.convGoTo != "";
        currentPOI = Store.POIList[resumes ? Store.GetPOIIndex(manager.convGoTo) : Store.GetRandomIndex()];
        if (resumes)
            Stored.TakeBackFrom(manager);
    }

    public event Action? PageTurned;

    public POIinfo Store { get; }
    public POI currentPOI { get; private set; }
    public StoredValues Stored { get; }

    /// <summary>The way out has been taken. The scene stays up during the wipe, but no choice counts any more.</summary>
    public bool IsOver { get; private set; }

    public string InsertStored(string text) => placeholders.InsertStored(text);

    /// <summary>Whether the choice is shown.</summary>
    public bool CheckRequired(int i) =>
        CommandsOf(i).OfType<Requires>().FirstOrDefault() is not { } needed || !stats.players[needed.Seat].IsDead;

    /// <summary>Whether the party can pay for the choice.</summary>
    public bool CheckSpending(int i) =>
        CommandsOf(i).OfType<Resource>().FirstOrDefault(command => command.IsPrice) is not { } price
        || effects.CanPay(price);

    public IReadOnlyList<StoryCommand> CommandsOf(int i) => Parse(currentPOI.choiceEvent[i]);

    public void Choice(int i) => Run(currentPOI.choiceEvent[i]);

    /// <summary>Leaving only asks for the next scene, so commands written after it still run.</summary>
    public void Run(string program)
    {
        if (IsOver)
            return;
        foreach (var command in Parse(program))
            Carry(command);
        // Whatever the choice gave and took is written at once and together, as its page turns.
        stats.SkullInfo.Save(flush: false);
        stats.Save(true, true);
    }

    public void TurnTo(int index)
    {
        currentPOI = Store.POIList[index];
        PageTurned?.Invoke();
    }

    private void Carry(StoryCommand command)
    {
        switch (command)
        {
            case GoTo(var id):
                TurnTo(Store.GetPOIIndex(id));
                break;
            case ReturnTo(var target):
                Stored.LeaveWith(manager);
                manager.convGoTo = target;
                break;
            case Done:
                IsOver = true;
                manager.Transition(SceneNames.Road);
                break;
            case StoryCommand.Combat(var kind):
                Fight(kind);
                break;
            default:
                effects.Apply(command);
                break;
        }
    }

    private void Fight(string kind)
    {
        if (StoryWords.Fight(kind, stats.CombatTemplate) is not { } template)
        {
            stats.Log.LogError("ERROR: combat {Kind}not recognized", kind);
            return;
        }
        IsOver = true;
        stats.LaunchCombat(template);
    }
}
