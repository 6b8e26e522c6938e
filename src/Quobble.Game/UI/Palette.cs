/*
 * Builds each colour once from three byte channels in the order red, green, blue, for Skins and
 * the screens to read. The fields are static readonly because a const cannot hold the result of a
 * method call, so they cannot serve as default parameter values either.
 */
using Quobble.Engine.Graphics;

namespace Quobble.Game.UI;

/// <summary>The colours of all art, for tinting text and plain shapes. A test holds them equal to the art's own.</summary>
public static class Palette
{
    /// <summary>
    /// From here to White the channel sums rise from 42 to 765, so these run from dark to light.
    /// </summary>
    public static readonly Color Ink = Color.FromBytes(13, 11, 18);
    public static readonly Color Night = Color.FromBytes(26, 22, 37);
    public static readonly Color Slate = Color.FromBytes(42, 38, 56);
    public static readonly Color Stone = Color.FromBytes(69, 64, 90);
    public static readonly Color Dust = Color.FromBytes(107, 101, 128);
    public static readonly Color Grey = Color.FromBytes(145, 145, 145);
    public static readonly Color Ash = Color.FromBytes(194, 188, 192);
    public static readonly Color White = Color.FromBytes(255, 255, 255);
    public static readonly Color Bone = Color.FromBytes(239, 227, 200);
    /// <summary>
    /// Plum to Rose climb from dark to light too, and red is the largest channel in each.
    /// </summary>
    public static readonly Color Plum = Color.FromBytes(63, 31, 51);
    public static readonly Color Wine = Color.FromBytes(126, 57, 82);
    public static readonly Color Red = Color.FromBytes(184, 52, 60);
    public static readonly Color Rose = Color.FromBytes(217, 115, 122);
    public static readonly Color Rust = Color.FromBytes(138, 59, 30);
    public static readonly Color Orange = Color.FromBytes(220, 80, 0);
    public static readonly Color Amber = Color.FromBytes(242, 147, 58);
    public static readonly Color Gold = Color.FromBytes(247, 208, 96);
    /// <summary>
    /// Bark to Skin run from dark to light, with red above green and green above blue.
    /// </summary>
    public static readonly Color Bark = Color.FromBytes(59, 42, 34);
    public static readonly Color Brown = Color.FromBytes(107, 70, 48);
    public static readonly Color Tan = Color.FromBytes(168, 116, 74);
    public static readonly Color Sand = Color.FromBytes(217, 179, 128);
    public static readonly Color Skin = Color.FromBytes(240, 200, 160);
    public static readonly Color Pine = Color.FromBytes(22, 41, 31);
    public static readonly Color Moss = Color.FromBytes(44, 74, 46);
    public static readonly Color Leaf = Color.FromBytes(79, 122, 58);
    public static readonly Color Rot = Color.FromBytes(143, 174, 106);
    /// <summary>
    /// Steps out of the dark-to-light run from Pine to Rot: its green of 205 stands far above its
    /// 54 and 25.
    /// </summary>
    public static readonly Color Toxic = Color.FromBytes(54, 205, 25);
    public static readonly Color Deep = Color.FromBytes(20, 38, 63);
    public static readonly Color Blue = Color.FromBytes(39, 80, 122);
    public static readonly Color Teal = Color.FromBytes(63, 138, 156);
    public static readonly Color Sky = Color.FromBytes(140, 196, 212);
    public static readonly Color Violet = Color.FromBytes(90, 63, 122);
}
