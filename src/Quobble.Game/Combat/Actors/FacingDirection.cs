namespace Quobble.Game.Combat.Actors;

/// <summary>Clockwise from up.</summary>
public enum FacingDirection
{
    DIR_Up,
    DIR_UpRight,
    DIR_Right,
    DIR_DownRight,
    DIR_Down,
    DIR_DownLeft,
    DIR_Left,
    DIR_UpLeft,
}
