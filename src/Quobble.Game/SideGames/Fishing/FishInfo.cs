using Quobble.Engine.Assets;
using Quobble.Engine.Graphics;
using Quobble.Game.Core;

namespace Quobble.Game.SideGames.Fishing;

/// <summary>The water, the rod and all that can be caught; the table explains each entry.</summary>
public sealed record FishInfo
{
    private const float FarShoreMargin = 30;

    public string Instructions { get; init; } = "";
    public int numFish { get; init; }
    public float waterTop { get; init; }
    public float waterBottom { get; init; }
    public float waterLeft { get; init; }
    public float waterRight => Screen.Width / 2f - FarShoreMargin;
    public RodTuning Rod { get; init; } = new();
    public Template[] fishTemplates { get; init; } = [];
    public FInfo[] fishList { get; init; } = [];
    public Dictionary<eGarbage, Junk> Garbage { get; init; } = [];

    public static FishInfo Of(ContentFolder content) => content.Table<FishInfo>("data/fishing.yaml");

    public FInfo GetFish(eFishType kind) =>
        Array.Find(fishList, fish => fish.fishType == kind)
        ?? throw new ContentException($"data/fishing.yaml: Could not find the fish! ({kind})");

    public sealed record RodTuning
    {
        public float startCastAngle { get; init; }
        public float dropSpeed { get; init; }
        public float raiseSpeed { get; init; }
        public float raiseTime { get; init; }
        public float pullStrength { get; init; }
        public float jumpStrength { get; init; }
        public float minGoodArea { get; init; }
        public float missPenalty { get; init; }
    }

    public sealed record Template
    {
        public string Art { get; init; } = "";
        public float Height { get; init; }
        public float Sight { get; init; }
        public float pullStrength { get; init; }
        public eGarbage[] Junk { get; init; } = [];
    }

    public sealed record FInfo
    {
        public string name { get; init; } = "";
        public eFishType fishType { get; init; }
        public int size { get; init; }
        public float moveSpeed { get; init; } = 30;
        public float pullStrength { get; init; } = 75;
        public bool bBottomFeeder { get; init; }
        public bool IsStill => moveSpeed == 0;
    }

    public sealed record Junk
    {
        public string Text { get; init; } = "";
        public eResource? Reward { get; init; }
        public int Amount { get; init; }
    }
}
