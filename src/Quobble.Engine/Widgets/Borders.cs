namespace Quobble.Engine.Widgets;

/// <summary>How many texels on each side of a frame keep their size when the frame is drawn larger.</summary>
public readonly record struct Borders(float Left, float Top, float Right, float Bottom)
{
    public static Borders All(float texels) => new(texels, texels, texels, texels);
}
