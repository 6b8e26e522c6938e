namespace Quobble.Game.Stories;

/// <summary>One page of a story. Its text and labels still hold their placeholders.</summary>
/// <param name="ID">The story's number and a letter; every story opens at "a".</param>
/// <param name="choiceEvent">What each label's button runs, in the same order.</param>
/// <param name="Emblem">The art that heads every page of the story.</param>
public sealed record POI(
    string ID,
    string text,
    IReadOnlyList<string> choice,
    IReadOnlyList<string> choiceEvent,
    string Emblem
);
