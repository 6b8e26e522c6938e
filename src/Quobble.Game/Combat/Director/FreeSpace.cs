using Quobble.Game.Combat.Screens;

namespace Quobble.Game.Combat.Director;

/// <summary>Finds places in the world where nothing stands yet.</summary>
public sealed class FreeSpace(LevelManager level) : FightPart(level)
{
    private const int MostTries = 1000;

    /// <summary>Draws places until one fits. Where none does, the last has to do.</summary>
    public static Vector2 Search(Func<Vector2> draw, Func<Vector2, bool> fits)
    {
        var spot = draw();
        for (var tries = 1; tries < MostTries && !fits(spot); tries++)
            spot = draw();
        return spot;
    }

    /// <summary>Anywhere on the level's floor, free or not.</summary>
    public Vector2 RandomAvailableSpace()
    {
        var floor = Level.Kind.Floor;
        return new Vector2(Between(floor.Left, floor.Right) - Level.Scroll.Distance, Between(floor.Bottom, floor.Top));
    }

    public Vector2 RandomAvailableSpace(float size) =>
        Search(
            RandomAvailableSpace,
            spot => !FightHud.Covers(spot) && !Level.Kind.LiesUnderText(spot, size) && !DoesOverlap(spot, size)
        );

    /// <summary>Just out of view, where this kind of fight's enemies come from.</summary>
    public Vector2 RandomAvailableOutsideSpace(float size) =>
        Search(() => Level.Kind.Entrance(size), spot => !DoesOverlap(spot, size));

    public bool DoesOverlap(Vector2 position, float size)
    {
        for (var i = 0; i < Level.CollidableObjects.Count; i++)
        {
            if (Level.CollidableObjects[i].CheckBasicOverlap(position, size))
                return true;
        }
        return false;
    }

    private int Between(float lower, float upper) => Random.Range((int)lower, (int)upper);
}
