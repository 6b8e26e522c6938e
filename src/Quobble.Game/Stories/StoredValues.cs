using Quobble.Game.Core;

namespace Quobble.Game.Stories;

/// <summary>What a story has settled so far, so that its later pages speak of the same companion and the same loot.</summary>
public sealed class StoredValues(Stats stats)
{
    /// <summary>Random while there is none.</summary>
    public eResource resource { get; set; }
    public int amount { get; set; }
    public PartyMember? player { get; set; }
    public CarUp? carUpgrade { get; set; }

    /// <summary>The story's member, drawn now if there is none yet. Null when the leader is alone.</summary>
    public PartyMember? SettlePlayer() => player ??= stats.RandomPartyMember(stats.Leader);

    public void SettleResource()
    {
        if (resource != eResource.Random)
            return;
        resource = stats.GetRandomResource();
        amount = stats.GetResourceAmount(resource, 1);
    }

    /// <summary>The story's scene does not outlast a fight, so the game manager holds these meanwhile.</summary>
    public void LeaveWith(GameManager manager)
    {
        manager.convResource = resource;
        manager.convAmount = amount;
        manager.convPlayer = player;
        manager.convCarUpgrade = carUpgrade;
    }

    public void TakeBackFrom(GameManager manager)
    {
        resource = manager.convResource;
        amount = manager.convAmount;
        player = manager.convPlayer;
        carUpgrade = manager.convCarUpgrade;
        manager.ClearConversation();
    }
}
