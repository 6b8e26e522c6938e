namespace Quobble.Engine.Assets;

/// <param name="Frames">Indices into the sheet's frames.</param>
/// <param name="Rate">Frames a second.</param>
/// <param name="Next">The animation of the same sheet that this one chains into when it ends.</param>
public sealed record SpriteAnimation(
    string Name,
    IReadOnlyList<int> Frames,
    float Rate,
    AnimationMode Mode,
    string? Next = null
);
