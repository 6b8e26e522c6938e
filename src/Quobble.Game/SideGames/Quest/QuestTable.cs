/*
 * Holds the quest's settings, read from a YAML table, and converts between places on the road and
 * world coordinates. The road runs from 0 towards negative X in zones of 1000 units. A Thing knows
 * only how far into its zone it lies, so XIn needs the zone's index to place it; All supplies that
 * index from the order of Zones, and ZoneAt goes the other way, from a position to an index.
 */
using Quobble.Engine.Assets;
using Quobble.Game.Travel;

namespace Quobble.Game.SideGames.Quest;

/// <summary>The party, the handling and the whole road; the table explains each entry.</summary>
public sealed record QuestTable
{
    public const float ZoneLength = 1000;

    public enum Kind
    {
        Sign,
        Hump,
        Jump,
        Ruins,
        Outpost,
        City,
        Start,
        Haven,
    }

    public string[] Party { get; init; } = [];
    public float food { get; init; }
    public float drainFoodRate { get; init; }
    public float Gravity { get; init; }
    public Handling Car { get; init; } = new();
    public Handling Zombie { get; init; } = new();
    public int maxZombies { get; init; }
    public float spawnDelay { get; init; }
    public string[] ZombieArt { get; init; } = [];
    public Zone[] Zones { get; init; } = [];

    public static QuestTable Of(ContentFolder content) => content.Table<QuestTable>("data/quest.yaml");

    /// <summary>Everything of a kind with its place in the world, from the start outwards.</summary>
    public IEnumerable<(Thing Thing, float X)> All(Kind kind) =>
        Zones.SelectMany(
            (zone, index) => zone.Things.Where(thing => thing.Kind == kind).Select(thing => (thing, thing.XIn(index)))
        );

    /// <summary>
    /// The cast drops the fraction: X -2500 gives zone 2. Places before the start count as zone 0,
    /// and those past the end as the last zone. Zones must not be empty, as Math.Clamp throws when
    /// its maximum is below its minimum.
    /// </summary>
    public int ZoneAt(float x) => Math.Clamp((int)(-x / ZoneLength), 0, Zones.Length - 1);

    public sealed record Handling
    {
        public float moveForce { get; init; }
        public float torque { get; init; }
        public float maxVelocity { get; init; }

        /// <summary>Only falling has no limit.</summary>
        public Vector2 Limit(Vector2 velocity) =>
            new(Math.Clamp(velocity.X, -maxVelocity, maxVelocity), MathF.Min(velocity.Y, maxVelocity));
    }

    public sealed record Zone
    {
        public eBackgroundType Land { get; init; }
        public Thing[] Things { get; init; } = [];
    }

    public sealed record Thing
    {
        public float At { get; init; }
        public Kind Kind { get; init; }
        public string Art { get; init; } = "";
        public float Span { get; init; }

        /// <summary>
        /// A thing at 300 in zone 2 stands at -2300.
        /// </summary>
        public float XIn(int zone) => -zone * ZoneLength - At;
    }
}
