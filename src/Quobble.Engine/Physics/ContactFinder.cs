namespace Quobble.Engine.Physics;

/// <summary>Finds the colliders that meet, by walking over them from left to right.</summary>
internal sealed class ContactFinder
{
    /// <summary>Solids this close still touch, so that leaning on a wall is one contact and not one a step.</summary>
    private const float Skin = 1;

    private Reach[] reaches = new Reach[64];

    /// <summary>How many of the reaches the last step filled.</summary>
    private int filled;

    /// <summary>Also reorders the colliders: they are then nearly sorted for the next step.</summary>
    public void Find(List<Collider> colliders, List<Contact> contacts)
    {
        Measure(colliders);
        for (var i = 0; i < colliders.Count; i++)
        {
            ref readonly var a = ref reaches[i];
            colliders[i] = a.Collider;
            for (var j = i + 1; j < colliders.Count && reaches[j].Left <= a.Right; j++)
            {
                ref readonly var b = ref reaches[j];
                if (b.Bottom <= a.Top && a.Bottom <= b.Top && Meet(a.Collider, b.Collider) is { } when)
                    contacts.Add(Contact.Between(a.Collider, b.Collider, when));
            }
        }
        foreach (var collider in colliders)
            collider.SweptFrom = collider.Shape.Center;
    }

    private void Measure(List<Collider> colliders)
    {
        if (reaches.Length < colliders.Count)
            reaches = new Reach[colliders.Count * 2];
        // A collider that has left the world must not be kept alive here, with its whole scene behind it.
        if (filled > colliders.Count)
            Array.Clear(reaches, colliders.Count, filled - colliders.Count);
        filled = colliders.Count;
        for (var i = 0; i < colliders.Count; i++)
        {
            var reach = new Reach(colliders[i]);
            var place = i;
            for (; place > 0 && reaches[place - 1].Left > reach.Left; place--)
                reaches[place] = reaches[place - 1];
            reaches[place] = reach;
        }
    }

    private static float? Meet(Collider a, Collider b)
    {
        // Besides the parts of one body, this leaves out solid scenery against solid scenery.
        var solid = !a.IsTrigger && !b.IsTrigger;
        if (a.Body == b.Body && (solid || a.Body is not null) || !a.Allows(b))
            return null;
        if (!solid && (a.IsSwept || b.IsSwept))
        {
            var (mover, other) = a.IsSwept ? (a, b) : (b, a);
            return Geometry.Sweep(mover.Shape, mover.Shape.Center - mover.SweptFrom, other.Shape);
        }
        return Geometry.Depth(a.Shape, b.Shape, out _) >= (solid ? -Skin : 0) ? 0 : null;
    }

    /// <summary>The box around everything that a collider can touch in this step.</summary>
    private readonly struct Reach
    {
        public readonly Collider Collider;
        public readonly float Left;
        public readonly float Right;
        public readonly float Bottom;
        public readonly float Top;

        public Reach(Collider collider)
        {
            var shape = collider.Shape;
            var back = collider.IsSwept ? collider.SweptFrom - shape.Center : Vector2.Zero;
            var min = shape.Min + Vector2.MinNative(back, Vector2.Zero) - new Vector2(Skin / 2);
            var max = shape.Max + Vector2.MaxNative(back, Vector2.Zero) + new Vector2(Skin / 2);
            (Collider, Left, Right, Bottom, Top) = (collider, min.X, max.X, min.Y, max.Y);
        }
    }
}
