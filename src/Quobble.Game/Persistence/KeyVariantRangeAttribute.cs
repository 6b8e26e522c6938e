namespace Quobble.Game.Persistence;

/// <summary>Marks a key that exists once per save slot, with the slot's number as its suffix.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class KeyVariantRangeAttribute(uint numVariants) : Attribute
{
    public uint Count { get; } = numVariants;

    public string[] DecorateKey(string key) =>
        [.. Enumerable.Range(0, (int)Count).Select(slot => SaveKeys.InSlot(key, slot))];
}
