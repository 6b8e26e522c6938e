namespace Quobble.Game.Persistence;

/// <summary>One local top ten: where it is stored, and the run record's own arrays.</summary>
public readonly record struct ScoreTable(string NamesKey, string ScoresKey, string[] Names, int[] Scores);
