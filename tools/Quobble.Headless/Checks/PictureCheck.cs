using Quobble.Engine.Graphics;

namespace Quobble.Headless.Checks;

/// <summary>Builds the frame's picture, which a game without a window otherwise never does, and looks it over.</summary>
public sealed class PictureCheck(Journey journey)
{
    private readonly DrawList list = new();

    public void Check()
    {
        journey.World.Draw(list);
        foreach (var vertex in list.Vertices)
        {
            if (!float.IsFinite(vertex.Position.X + vertex.Position.Y + vertex.Uv.X + vertex.Uv.Y))
                throw journey.Failure($"Something is drawn at {vertex.Position}, from {vertex.Uv} of its texture.");
        }
        if (journey.OverflowingTexts is [var text, ..])
            throw journey.Failure($"The text \"{text}\" does not fit.");
    }
}
