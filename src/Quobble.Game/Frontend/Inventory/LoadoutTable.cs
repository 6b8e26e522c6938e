using Quobble.Engine.Assets;
using Quobble.Game.Core;

namespace Quobble.Game.Frontend.Inventory;

/// <summary>What a campaign can start with.</summary>
public sealed record LoadoutTable
{
    /// <summary>The points to spend, from the easiest difficulty up.</summary>
    public int[] Hours { get; init; } = [];

    public int Scrap { get; init; }
    public string Briefing { get; init; } = "";
    public Supply[] Supplies { get; init; } = [];

    public static LoadoutTable Of(ContentFolder content) => content.Table<LoadoutTable>("data/starting-supplies.yaml");

    public sealed record Supply
    {
        public eResource Resource { get; init; }
        public string Name { get; init; } = "";

        /// <summary>How much one point buys.</summary>
        public int NumScale { get; init; } = 1;

        public string Advice { get; init; } = "";
    }
}
