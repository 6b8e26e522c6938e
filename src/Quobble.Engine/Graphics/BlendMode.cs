namespace Quobble.Engine.Graphics;

/// <summary>How a quad meets what is already drawn. Its alpha weakens the effect in every mode.</summary>
public enum BlendMode
{
    Alpha,
    Additive,
    Multiply,
}
