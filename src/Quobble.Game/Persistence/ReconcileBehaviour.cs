namespace Quobble.Game.Persistence;

/// <summary>How a key's value on the device is reconciled with its cloud copy.</summary>
public enum ReconcileBehaviour
{
    Never,
    GreaterThan,
    LesserThan,
    BitwiseOR,
    Prompt,
    StringMerge,
}
