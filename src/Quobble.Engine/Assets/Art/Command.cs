/*
 * Maps each verb to the method that draws it and checks lines against a usage string, which is
 * both the rule and the help text. The constructor splits the usage at spaces and counts how many
 * values are required and allowed; For finds the command by verb, has Problem compare the line
 * with those words, and throws with the usage if they differ. Only the shape of a line is checked
 * here, while the types of its values come to light when Call evaluates them.
 */
namespace Quobble.Engine.Assets.Art;

/// <summary>
/// A drawing command. Its usage is both what a line is checked against and what an error shows: capitals are required
/// values, [A] optional ones, [name] options, "..." more values, "NAME=" any option, and a colon means a body.
/// </summary>
internal sealed class Command
{
    /// <summary>
    /// Split into separate words like the rest of the usage. These are the options that
    /// Call.Placement reads, so a usage needs them if its method is to accept a turn or flip from
    /// the line.
    /// </summary>
    private const string Placing = "[flip] [flipy] [scale] [turn]";

    /// <summary>
    /// Keyed by the first word of each usage; a verb listed twice would make ToDictionary throw
    /// when the type is first used.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, Command> All = new Command[]
    {
        new("fill PAINT", ShapeCommands.Fill),
        new("rect X Y W H PAINT [round]", ShapeCommands.Rect),
        new("circle X Y RADIUS PAINT", ShapeCommands.Circle),
        new("ellipse X Y RX RY PAINT", ShapeCommands.Ellipse),
        new("poly X Y X Y X Y ... PAINT", ShapeCommands.Poly),
        new("blob X Y X Y X Y ... PAINT", ShapeCommands.Blob),
        new("line X Y X Y ... PAINT [width] [taper]", ShapeCommands.Line),
        new("curve X Y X Y ... PAINT [width] [taper]", ShapeCommands.Curve),
        new("dot X Y ... PAINT", ShapeCommands.Dot),
        new("speckle X Y W H COUNT PAINT [wide] [tall]", ShapeCommands.Speckle),
        new("ridge X Y W H RISE PAINT [size] [rough]", ShapeCommands.Ridge),
        new("key ENTRY ...", ImageCommands.Key),
        new($"rows [X] [Y] [frame] [foot] [centre] {Placing}", ImageCommands.Rows),
        new($"stamp SPRITE X Y [frame] [foot] [centre] {Placing} NAME=", ImageCommands.Stamp),
        new("text X Y TEXT PAINT [small] [centre] [right] [scale] [turn]", ImageCommands.Text),
        new($"use GROUP [X] [Y] [frame] {Placing} NAME=", BlockCommands.Use),
        new("let NAME=", BlockCommands.Let),
        new("if CONDITION :", BlockCommands.If),
        new("else :", BlockCommands.Else),
        new("layer :", BlockCommands.Body),
        new($"at X Y {Placing} :", BlockCommands.At),
        new("mirror X :", BlockCommands.Mirror),
        new($"repeat COUNT [DX] [DY] {Placing} :", BlockCommands.Repeat),
        new($"scatter COUNT X Y W H {Placing} :", BlockCommands.Scatter),
        new("inside ... :", BlockCommands.Inside),
        new("behind :", BlockCommands.Behind),
        new("clip X Y W H :", BlockCommands.Clip),
        new("outline [PAINT]", Finish.Outline),
        new("rim DX DY PAINT", Finish.Rim),
        new("swap", Finish.Swap),
        new("keep COLOUR ...", Finish.Keep),
    }.ToDictionary(command => command.words[0]);

    private readonly string[] words;
    private readonly int least;
    private readonly int most;

    private Command(string usage, Action<Call> run)
    {
        Run = run;
        // Words must be parted by exactly one space, since an empty word would pass the capitals
        // test below and count as a required value. The colon needs its own space too.
        words = usage.Split(' ');
        least = words.Count(word => word.All(char.IsAsciiLetterUpper));
        // A bracket followed by a capital is an optional value, and one followed by a small letter
        // is an option. 'use GROUP [X] [Y] [frame]' thus takes 1 to 3 values, while '...' lifts
        // the upper limit.
        most = words.Contains("...") ? int.MaxValue : least + words.Count(word => word is ['[', < 'a', ..]);
    }

    public Action<Call> Run { get; }

    /// <summary>The line's command, once the line is found to fit it.</summary>
    public static Command For(ArtLine line, ArtPalette palette)
    {
        // Looked up by exact spelling, so verbs are case-sensitive.
        var command = All.GetValueOrDefault(line.Verb) ?? throw line.Error($"unknown command '{line.Verb}'");
        return command.Problem(line, palette) is { } problem
            ? throw line.Error($"{problem}; write: {string.Join(' ', command.words)}")
            : command;
    }

    /// <summary>
    /// Returns null when the line fits, or else the first mismatch found, checking values, then
    /// body, then options.
    /// </summary>
    private string? Problem(ArtLine line, ArtPalette palette)
    {
        if (line.Arguments.Count < least || line.Arguments.Count > most)
            return $"'{line.Verb}' cannot take {line.Arguments.Count} values";
        // A body must be there exactly when the usage ends in a colon, so the colon has to stay
        // the last word of a usage.
        if (line.Body.Count > 0 != (words[^1] == ":"))
            return line.Body.Count > 0 ? "nothing belongs inside this line" : "nothing is inside this line";
        foreach (var name in line.Options.Keys)
        {
            // 'seed' suits all commands because Call itself reads it. 'NAME=' is looked for in
            // last place only, and Finish may accept further names that depend on the palette.
            if (
                name != "seed"
                && words[^1] != "NAME="
                && !words.Contains($"[{name}]")
                && !Finish.IsOption(name, palette)
            )
                return $"unknown option '{name}'";
        }
        return null;
    }
}
