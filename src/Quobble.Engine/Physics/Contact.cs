namespace Quobble.Engine.Physics;

/// <summary>Two colliders that meet in a step; the one that was switched on earlier is first.</summary>
/// <param name="When">The share of a swept collider's move at which they met.</param>
internal readonly record struct Contact(Collider First, Collider Second, float When)
{
    /// <summary>The same from step to step, for as long as neither is switched off.</summary>
    public long Key { get; } = KeyOf(First, Second);
    public bool IsSolid { get; } = !First.IsTrigger && !Second.IsTrigger;

    /// <summary>False once an earlier report has switched off or destroyed either side.</summary>
    public bool Holds => Key == KeyOf(First, Second) && First.IsRunning && Second.IsRunning;

    public static Contact Between(Collider a, Collider b, float when = 0) =>
        a.Serial < b.Serial ? new Contact(a, b, when) : new Contact(b, a, when);

    private static long KeyOf(Collider first, Collider second) => (long)first.Serial << 32 | (uint)second.Serial;
}
