using Quobble.Engine.Graphics;
using Quobble.Game.Core;

namespace Quobble.Game.Travel.Scenery;

/// <summary>The faces in the car's windows are those of the party still alive, and change as soon as the party does.</summary>
public sealed class CarCrew(Sprite sprite) : GameComponent
{
    /// <summary>The car's own art, before any crew was seated in it.</summary>
    private readonly string art = sprite.Sheet.Name;
    private float shown = -1;

    protected override void OnStarted() => Refresh();

    protected override void OnLateUpdate() => Refresh();

    private void Refresh()
    {
        var crew = PartyLooks.Crew(Stats);
        if (crew == shown)
            return;
        shown = crew;
        sprite.Sheet = Art.Get(art, PartyLooks.CrewParameter, crew);
    }
}
