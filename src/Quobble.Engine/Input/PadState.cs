namespace Quobble.Engine.Input;

/// <summary>One gamepad in this frame. A pad that is not plugged in reads as neutral.</summary>
public sealed class PadState
{
    public const string StandardName = "Gamepad";

    /// <summary>Only a host that cannot give every pad the standard layout sets another, before the first frame.</summary>
    public string Name { get; set; } = StandardName;

    internal ButtonSet Buttons { get; } = new(Enum.GetValues<PadButton>().Length);
    internal float[] Axes { get; } = new float[Enum.GetValues<PadAxis>().Length];

    public bool Held(PadButton button) => Buttons.Held((int)button);

    public bool Pressed(PadButton button) => Buttons.Pressed((int)button);

    public bool Released(PadButton button) => Buttons.Released((int)button);

    /// <summary>The raw value, with no dead zone.</summary>
    public float Axis(PadAxis axis) => Axes[(int)axis];

    internal bool TryReleaseAll()
    {
        Array.Clear(Axes);
        return Buttons.TryReleaseAll();
    }
}
