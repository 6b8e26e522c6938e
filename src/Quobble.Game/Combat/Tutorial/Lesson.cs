namespace Quobble.Game.Combat.Tutorial;

/// <summary>One hint of the tutorial.</summary>
public sealed record Lesson
{
    public required string Text { get; init; }

    /// <summary>Names the controls. Its wording follows the device in use.</summary>
    public string Controls { get; init; } = "";

    /// <summary>The way to shoot is acted out in a corner.</summary>
    public bool ShowsHow { get; init; }
}
