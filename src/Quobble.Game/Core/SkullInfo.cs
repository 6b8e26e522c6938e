using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Quobble.Game.Core;

/// <summary>The challenges of endless mode: five count at a time, and what is earned stays earned in every slot.</summary>
public sealed class SkullInfo
{
    public const string SaveKey = "SkullInfo";
    public const int SlotCount = 5;

    /// <summary>A medal for each skull; its frame is the number of its type.</summary>
    public const string Icons = "endless/skulls";

    private const string OneCorrupted = "We're sorry, one of your skull's progress was corrupted.";
    private const string SomeCorrupted = "We're sorry, some of your skulls progress was corrupted.";

    private readonly Stats stats;
    private readonly List<ActiveSkull> slots = [.. Enumerable.Range(0, SlotCount).Select(_ => new ActiveSkull())];
    private (bool[] Earned, int[] Progress)? heldSince;

    public SkullInfo(Stats stats)
    {
        this.stats = stats;
        List = [.. stats.Content.Table<Skull[]>("data/skulls.yaml").Select(skull => skull with { bEarned = false })];
        DealSkulls();
    }

    public IReadOnlyList<Skull> List { get; }
    public IReadOnlyList<ActiveSkull> ActiveSkulls => slots;

    /// <summary>What the title screen has yet to tell the player about a damaged record.</summary>
    public string SkullLoadError { get; set; } = "";

    public bool bAllEarned => GetSkullCount() >= List.Count;

    public int GetSkullCount() => List.Count(skull => skull.bEarned);

    public Skull? GetSkull(eSkull type) => List.FirstOrDefault(skull => skull.type == type);

    public int GetGoal(eSkull type)
    {
        if (Counting(type)?.skull is { } skull)
            return skull.goal;
        stats.Log.LogError("No skull goal found!");
        return 0;
    }

    public void Increment(eSkull type, bool save) => Increment(type, 1, save);

    public void Increment(eSkull type, int num, bool save) => Set(type, (Counting(type)?.progress ?? 0) + num, save);

    public void Set(eSkull type, int num, bool save)
    {
        if (Counting(type) is not { skull: { } skull } slot)
            return;
        slot.progress = num;
        if (!CheckEarned(slot, skull) && save)
            Save(true);
    }

    public void ResetProgress(eSkull type) => Counting(type)?.progress = 0;

    /// <summary>The record is each slot's progress followed by a comma, then a digit for every skull.</summary>
    public void Save(bool flush)
    {
        if (heldSince is not null)
            return;
        var progress = slots.Select(slot => slot.progress.ToString(CultureInfo.InvariantCulture) + ",");
        var earned = List.Select(skull => skull.bEarned ? "1" : "0");
        stats.Saves.SetString(SaveKey, string.Concat(progress.Concat(earned)));
        if (flush)
            stats.Saves.Flush(true);
    }

    /// <summary>
    /// Counts a fight's progress, and the skulls it earns, without writing them, since a restart fights it again from
    /// its start; its end writes them with the rest of what it gave.
    /// </summary>
    public void HoldWrites() =>
        heldSince ??= ([.. List.Select(skull => skull.bEarned)], [.. slots.Select(slot => slot.progress)]);

    /// <summary>The fight is behind the party: what it counted may be written with whatever comes next.</summary>
    public void StopHolding() => heldSince = null;

    /// <summary>A fight that is left unfinished takes its progress with it, as a restart would.</summary>
    public void DropHeld()
    {
        if (heldSince is not var (earned, progress))
            return;
        heldSince = null;
        foreach (var (skull, was) in List.Zip(earned))
            skull.bEarned = was;
        foreach (var (slot, was) in slots.Zip(progress))
            slot.progress = was;
        DealSkulls();
    }

    public void Load()
    {
        if (stats.Saves.GetString(SaveKey) is { Length: > 0 } record)
        {
            var fields = record.Split(',');
            foreach (var (slot, text) in slots.Zip(fields.SkipLast(1)))
                slot.progress = ReadProgress(text);
            ReadEarned(fields[^1]);
        }
        DealSkulls();
    }

    private ActiveSkull? Counting(eSkull type)
    {
        if (stats.Endless)
            foreach (var slot in slots)
                if (slot.skull?.type == type)
                    return slot;
        return null;
    }

    private bool CheckEarned(ActiveSkull slot, Skull skull)
    {
        if (slot.progress < skull.goal)
            return false;
        skull.bEarned = true;
        slots.Remove(slot);
        slots.Add(new ActiveSkull());
        DealSkulls();
        stats.Unlocks.QueuePopup(skull.type);
        Save(true);
        if (bAllEarned)
            stats.CarTypeInfo.UnlockCar(eCar.Gorsedge);
        return true;
    }

    /// <summary>The slots always hold the first unearned skulls in order, which is why a save need not name them.</summary>
    private void DealSkulls()
    {
        var open = List.Where(skull => !skull.bEarned).ToList();
        for (var i = 0; i < slots.Count; i++)
            slots[i].skull = open.ElementAtOrDefault(i);
    }

    private int ReadProgress(string text)
    {
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var progress))
            return progress;
        stats.Log.LogWarning("Couldn't parse the skull progress!");
        SkullLoadError = SkullLoadError == "" ? OneCorrupted : SomeCorrupted;
        return 0;
    }

    private void ReadEarned(string digits)
    {
        if (digits.Length == List.Count)
        {
            foreach (var (skull, digit) in List.Zip(digits))
                skull.bEarned = digit == '1';
            return;
        }
        stats.Log.LogWarning("Couldn't parse the skull progress list, not the right length!");
        SkullLoadError = SomeCorrupted;
        Save(true);
    }
}
