namespace Quobble.Game.Input;

/// <summary>What the player used last, which decides how prompts are worded.</summary>
public enum ControlType
{
    Mobile,
    Mouse,
    Controller,
    Keyboard,
}
