/*
 * Builds one button skin and derives the tab, field and knob skins from it, so a change to its
 * tiling reaches all four. Static fields are initialised in the order they are written, and the
 * skins rely on that.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Widgets;

namespace Quobble.Game.UI;

/// <summary>The art, label colours and sounds that controls share.</summary>
public static class Skins
{
    /// <summary>A picture for menus that have none of their own.</summary>
    public const string MenuBackdrop = "ui/backdrop";

    public const string Panel = "ui/panel";

    /// <summary>A bone panel, for dark text.</summary>
    public const string Paper = "ui/paper";

    /// <summary>
    /// Has to stay above Button, whose initialiser reads it; declared lower down, it would still be
    /// unset at that point.
    /// </summary>
    public static readonly BorderedTiling Tiling = new()
    {
        Borders = Borders.All(3),
        StretchHorizontally = true,
        StretchVertically = true,
        SizePerTexel = new Vector2(Screen.PixelSize),
    };

    public static readonly ControlSkin Button = new("ui/button", Tiling, Palette.Bone, Palette.White, Palette.Grey);
    /// <summary>
    /// The copy keeps Button's tiling and replaces only the art and the Text colour, so Button must
    /// be declared first.
    /// </summary>
    public static readonly ControlSkin Tab = Button with { Art = "ui/tab", Text = Palette.Ash };
    public static readonly ControlSkin Field = Button with { Art = "ui/field" };
    public static readonly ControlSkin Knob = Button with { Art = "ui/knob" };

    public static readonly SoundScript ClickSound = new("ui/click");
    public static readonly SoundScript BackSound = new("ui/back");
    public static readonly SoundScript TabSound = new("ui/tab");
    public static readonly SoundScript ToggleSound = new("ui/toggle");
    public static readonly SoundScript MoveSound = new("ui/move");
    public static readonly SoundScript TypingSound = new("ui/type");
}
