/*
 * Translates SDL's scancodes, which number keys by position, into the engine's keys through one
 * switch without state. WindowEvents calls it for each key event.
 */
using Quobble.Engine.Input;

namespace Quobble.Desktop.Devices;

/// <summary>Keys go by their place on the keyboard, so that WASD stays a cluster in every layout.</summary>
internal static class Scancodes
{
    /// <summary>
    /// The ranges count on Key listing A to Z, D1 to D9 and F1 to F12 without gaps: 26 becomes
    /// Key.A + 22, which is W. Zero has its own line because its scancode follows that of 9. Both
    /// Enter keys, 40 and 88, give the same key, and codes not listed give Key.None.
    /// </summary>
    public static Key ToKey(int scancode) =>
        scancode switch
        {
            >= 4 and <= 29 => Key.A + (scancode - 4),
            >= 30 and <= 38 => Key.D1 + (scancode - 30),
            39 => Key.D0,
            40 or 88 => Key.Enter,
            41 => Key.Escape,
            42 => Key.Backspace,
            43 => Key.Tab,
            44 => Key.Space,
            45 => Key.Minus,
            46 => Key.Equals,
            47 => Key.LeftBracket,
            48 => Key.RightBracket,
            49 => Key.Backslash,
            51 => Key.Semicolon,
            52 => Key.Quote,
            53 => Key.BackQuote,
            54 => Key.Comma,
            55 => Key.Period,
            56 => Key.Slash,
            >= 58 and <= 69 => Key.F1 + (scancode - 58),
            73 => Key.Insert,
            74 => Key.Home,
            75 => Key.PageUp,
            76 => Key.Delete,
            77 => Key.End,
            78 => Key.PageDown,
            79 => Key.Right,
            80 => Key.Left,
            81 => Key.Down,
            82 => Key.Up,
            224 => Key.LeftControl,
            225 => Key.LeftShift,
            226 => Key.LeftAlt,
            228 => Key.RightControl,
            229 => Key.RightShift,
            230 => Key.RightAlt,
            _ => Key.None,
        };
}
