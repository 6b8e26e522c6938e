namespace Quobble.Game.Core.Rules;

/// <summary>What the player keeps from run to run: skins, fish and scores.</summary>
internal sealed class ProgressRules(Stats stats)
{
    public string SkinName(eSkin skin) =>
        stats.Content.Table<Dictionary<eSkin, string>>("data/skins.yaml").GetValueOrDefault(skin, "SOMETHING BROKE!");

    /// <summary>The saucer makes a run too easy to earn anything by.</summary>
    public void UnlockSkin(eSkin skin, bool evenInUfo)
    {
        if ((stats.carType == eCar.UFO && !evenInUfo) || stats.skinUnlocks[(int)skin])
            return;
        stats.skinUnlocks[(int)skin] = true;
        foreach (var variant in VariantsOf(skin))
            stats.skinUnlocks[(int)variant] = true;
        stats.Unlocks.QueuePopup(skin);
        stats.Saves.SaveUnlocks(true);
    }

    public void CatchFish(int fishID)
    {
        stats.fishCaught[fishID] = true;
        if (!stats.fishCaught.Contains(false))
            UnlockSkin(eSkin.TheStranger, evenInUfo: true);
    }

    /// <summary>A new score ranks above an equal older one, and the last entry drops out.</summary>
    public void EnterScore(string name, int score, string[] names, int[] scores)
    {
        var rank = Array.FindIndex(scores, entry => entry <= score);
        if (rank >= 0)
        {
            Insert(names, rank, name);
            Insert(scores, rank, score);
        }
        stats.Saves.SaveHighScores();
    }

    private static void Insert<T>(T[] table, int rank, T entry)
    {
        Array.Copy(table, rank, table, rank + 1, table.Length - rank - 1);
        table[rank] = entry;
    }

    private static eSkin[] VariantsOf(eSkin skin) =>
        skin switch
        {
            eSkin.TheSurvivor => [eSkin.TheSurvivor2, eSkin.TheSurvivorNude],
            eSkin.TheDirector => [eSkin.TheDirectorNude],
            _ => [],
        };
}
