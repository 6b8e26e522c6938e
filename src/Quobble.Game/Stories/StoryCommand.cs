namespace Quobble.Game.Stories;

/// <summary>One step of what a choice does. The language is described in docs/stories.md.</summary>
public abstract record StoryCommand
{
    /// <summary>Stands for whichever companion the story is about, or for any car part.</summary>
    public const string Any = "%";
    public const string Everybody = "All";

    /// <summary>Reading stops at the first command that makes no sense, which comes last as <see cref="Unknown"/>.</summary>
    public static IReadOnlyList<StoryCommand> Parse(string program)
    {
        List<StoryCommand> commands = [];
        ReadOnlySpan<string> words = program.Split('_');
        while (!words.IsEmpty)
        {
            var (command, length) = ReadFirst(words);
            commands.Add(command);
            words = words[length..];
        }
        return commands;
    }

    private static (StoryCommand Command, int Length) ReadFirst(ReadOnlySpan<string> words) =>
        words switch
        {
            ["GoTo", var id, ..] => (new GoTo(id), 2),
            ["ReturnTo", var target, ..] => (new ReturnTo(target), 2),
            ["Done", ..] => (new Done(), 1),
            ["Resource" or "Spend", var name, var n, ..] when StoryWords.Amount(n) is { } amount => (
                new Resource(name, amount, IsPrice: words[0] == "Spend"),
                3
            ),
            ["Player", var who, "Health", var n, ..] when IsTarget(who) && StoryWords.Number(n) is { } change => (
                new Health(who, change),
                4
            ),
            ["Player", var who, "Kill", ..] when IsTarget(who) => (new Kill(who), 3),
            ["Player", var who, "Dysentery", ..] when IsMember(who) => (new Dysentery(who), 3),
            ["Car", "Health", var n, ..] when StoryWords.Amount(n) is { } amount => (new CarHealth(amount), 3),
            ["Store", "Player", var who, ..] when IsMember(who) => (new StorePlayer(who), 3),
            ["Store", not "Player", _, ..] => (new Nothing(), 3),
            ["Combat", var kind, ..] => (new Combat(kind), 2),
            ["CarUpgrade", Any, ..] => (new CarUpgrade(null), 2),
            ["CarUpgrade", var n, ..] when StoryWords.Number(n) is >= 0 and var part => (new CarUpgrade(part), 2),
            ["Special", var what, ..] => (new Special(what), 2),
            ["Requires", "Player", var n, ..] when StoryWords.Seat(n) is { } seat => (new Requires(seat), 3),
            _ => (new Unknown(words[0]), words.Length),
        };

    private static bool IsMember(string who) => who == Any || StoryWords.Seat(who) is not null;

    private static bool IsTarget(string who) => who == Everybody || IsMember(who);

    public sealed record GoTo(string ID) : StoryCommand;

    public sealed record ReturnTo(string Target) : StoryCommand;

    public sealed record Done : StoryCommand;

    /// <param name="IsPrice">The choice is greyed unless the party has that much.</param>
    public sealed record Resource(string Name, (int Least, int Most) Amount, bool IsPrice) : StoryCommand;

    public sealed record Health(string Who, int Change) : StoryCommand;

    public sealed record Kill(string Who) : StoryCommand;

    public sealed record Dysentery(string Who) : StoryCommand;

    public sealed record CarHealth((int Least, int Most) Amount) : StoryCommand;

    public sealed record StorePlayer(string Who) : StoryCommand;

    public sealed record Combat(string Kind) : StoryCommand;

    /// <param name="Index">Null for any part that is not on the car already.</param>
    public sealed record CarUpgrade(int? Index) : StoryCommand;

    public sealed record Special(string What) : StoryCommand;

    /// <summary>Hides the choice when the member in that seat is dead.</summary>
    public sealed record Requires(int Seat) : StoryCommand;

    public sealed record Nothing : StoryCommand;

    public sealed record Unknown(string Verb) : StoryCommand;
}
