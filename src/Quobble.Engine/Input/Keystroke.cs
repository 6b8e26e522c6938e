namespace Quobble.Engine.Input;

/// <summary>One step of typing: either a character, or a key going down or repeating. The other half is left empty.</summary>
public readonly record struct Keystroke(char Character, Key Key)
{
    public bool IsCharacter => Key == Key.None;
}
