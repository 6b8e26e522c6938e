using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Director;

/// <summary>What has been picked up in a fight. Food is in ounces.</summary>
public readonly record struct ScavengedItems(
    int scavengedFood,
    int scavengedScrap,
    int scavengedMoney,
    int scavengedMedkits
)
{
    public ScavengedItems With(ItemType type, int quantity) =>
        type switch
        {
            ItemType.Item_Food => this with { scavengedFood = scavengedFood + quantity },
            ItemType.Item_Scrap => this with { scavengedScrap = scavengedScrap + quantity },
            ItemType.Item_Money => this with { scavengedMoney = scavengedMoney + quantity },
            ItemType.Item_Medkit => this with { scavengedMedkits = scavengedMedkits + quantity },
            _ => this,
        };

    /// <summary>An odd medkit is kept; everything else is rounded down.</summary>
    public ScavengedItems Halved() =>
        new(scavengedFood / 2, scavengedScrap / 2, scavengedMoney / 2, (scavengedMedkits + 1) / 2);
}
