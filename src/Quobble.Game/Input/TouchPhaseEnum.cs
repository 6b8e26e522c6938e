namespace Quobble.Game.Input;

/// <summary>A held touch counts as moved even while it rests; cancelled means there is no such touch.</summary>
public enum TouchPhaseEnum
{
    BEGAN,
    MOVED,
    STATIONARY,
    ENDED,
    CANCELED,
}
