using Quobble.Engine.Assets;
using Quobble.Engine.Scenes;

namespace Quobble.Game.Core;

/// <summary>Every car part there is.</summary>
public sealed class CarUpgrades(ContentFolder content, RandomSource random)
{
    public const string Icons = "icons/car-parts";

    public IReadOnlyList<CarUp> List { get; } = content.Table<CarUp[]>("data/car-parts.yaml");

    public CarUp? Find(string? name) => List.FirstOrDefault(part => part.name == name);

    /// <summary>The last slot comes up twice as often as each of the others.</summary>
    public CarUp GetRandomPart() =>
        GetRandomPart((eCarSlot)Math.Min(random.Range(0, (int)eCarSlot.Misc + 2), (int)eCarSlot.Misc));

    public CarUp GetRandomPart(eCarSlot slot)
    {
        var parts = List.Where(part => part.slot == slot).ToList();
        return parts[random.Range(0, parts.Count)];
    }
}
