namespace Quobble.Game.Input.Devices;

/// <summary>A device's layout. Events are sent in the order of its mappings.</summary>
public sealed record GamepadProfile(
    string name,
    IReadOnlyList<ButtonMapping> inputButtonMappings,
    IReadOnlyList<AxisMapping> inputAxisMappings
);
