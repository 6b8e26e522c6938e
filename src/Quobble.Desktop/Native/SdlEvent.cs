using System.Runtime.InteropServices;

namespace Quobble.Desktop.Native;

/// <summary>SDL's event union, reduced to the fields we read. The type says which of them mean anything.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    [FieldOffset(0)]
    public SdlEventType Type;

    [FieldOffset(12)]
    public SdlWindowChange WindowChange;

    [FieldOffset(13)]
    public byte KeyRepeat;

    [FieldOffset(16)]
    public int Scancode;

    [FieldOffset(24)]
    public ushort KeyModifiers;

    [FieldOffset(12)]
    public fixed byte Text[32];

    [FieldOffset(16)]
    public byte MouseButton;

    [FieldOffset(20)]
    public int MouseX;

    [FieldOffset(24)]
    public int MouseY;

    [FieldOffset(32)]
    public float WheelY;

    [FieldOffset(16)]
    public long Finger;

    /// <summary>A share of the window's width.</summary>
    [FieldOffset(24)]
    public float FingerX;

    [FieldOffset(28)]
    public float FingerY;
}
