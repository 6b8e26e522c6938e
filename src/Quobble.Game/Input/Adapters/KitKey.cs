namespace Quobble.Game.Input.Adapters;

/// <summary>The values are the controller kit's own. It also sends Select's for no key at all.</summary>
public enum KitKey
{
    Start = -2,
    Select = -1,
    DpadUp = 19,
    DpadDown = 20,
    DpadLeft = 21,
    DpadRight = 22,
    DpadCenter = 23,
    O = 96,
    A = 97,
    U = 99,
    Y = 100,
    LB = 102,
    RB = 103,
    LT = 104,
    RT = 105,
    L3 = 106,
    R3 = 107,
    System = 108,
}
