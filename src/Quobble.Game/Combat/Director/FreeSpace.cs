using Quobble.Game.Combat.Screens;

namespace Quobble.Game.Combat.Director;

/// <summary>Finds places in the world where nothing stands yet. A crowded level gets a crowded place in the end.</summary>
public sealed class FreeSpace(LevelManager level) : FightPart(level)
{
    private const int MostTries = 1000;

    /// <summary>Anywhere on the level's floor, free or not.</summary>
    public Vector2 RandomAvailableSpace()
    {
        var floor = Level.Kind.Floor;
        return new Vector2(Between(floor.Left, floor.Right) - Level.Scroll.Distance, Between(floor.Bottom, floor.Top));
    }

    public Vector2 RandomAvailableSpace(float size) => Search(size, outside: false);

    /// <summary>Just out of view, where this kind of fight's enemies come from.</summary>
    public Vector2 RandomAvailableOutsideSpace(float size) => Search(size, outside: true);

    public bool DoesOverlap(Vector2 position, float size)
    {
        for (var i = 0; i < Level.CollidableObjects.Count; i++)
        {
            if (Level.CollidableObjects[i].CheckBasicOverlap(position, size))
                return true;
        }
        return false;
    }

    private Vector2 Search(float size, bool outside)
    {
        for (var tries = 1; ; tries++)
        {
            var candidate = outside ? Level.Kind.Entrance(size) : RandomAvailableSpace();
            var hidden = !outside && FightHud.Covers(candidate);
            if (tries == MostTries || !hidden && !DoesOverlap(candidate, size))
                return candidate;
        }
    }

    private int Between(float lower, float upper) => Random.Range((int)lower, (int)upper);
}
