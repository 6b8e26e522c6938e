using Quobble.Game.Core;

namespace Quobble.Game.Persistence;

/// <summary>A slot's run read into a record of its own, so that whatever is done with it leaves the live run alone.</summary>
internal static class SlotApart
{
    /// <summary>It shares the game's store, achievements and banners, and writes only its own slot's keys.</summary>
    public static Stats Read(QuobbleGame game, int slot)
    {
        var live = game.Stats;
        var record = new Stats(live.Content, live.Random, live.Log, live.Unlocks)
        {
            Flow = new ScreenlessFlow(live.Flow),
            Store = live.Store,
        };
        record.Saves = new RunSaves(game, record);
        record.CurrentSaveSlot = slot;
        record.Load();
        return record;
    }
}
