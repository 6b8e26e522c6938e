using Quobble.Engine.Input;

namespace Quobble.Game.Input.Devices;

/// <summary>A key, or a button on whichever pad the device reads. The default is nothing, and is never down.</summary>
public readonly record struct InputCode(Key Key, PadButton? PadButton)
{
    public static implicit operator InputCode(Key key) => new(key, null);

    public static implicit operator InputCode(PadButton button) => new(Key.None, button);

    public bool Is(ButtonQuery query, InputState input, int pad) =>
        query switch
        {
            ButtonQuery.Down => PadButton is { } button ? input.Pad(pad).Pressed(button) : input.Pressed(Key),
            ButtonQuery.Held => PadButton is { } button ? input.Pad(pad).Held(button) : input.Held(Key),
            _ => PadButton is { } button ? input.Pad(pad).Released(button) : input.Released(Key),
        };
}
