using Quobble.Game.Core;
using Quobble.Game.Persistence;
using Quobble.Headless;

namespace Quobble.Tests.Persistence;

internal static class SampleRuns
{
    /// <summary>Written by hand, with no two neighbouring fields alike, so that it pins the order of all 117.</summary>
    public const string FullRun =
        "100~False~Stored~"
        + "Ann~91~1~the flu~3~True~Bo~0~2~~0~False~Cy~73~0~~5~True~Di~0~3~rot~7~False~Ed~55~1~mumps~9~True~"
        + "12.75~21~22~23~False~24~True~25~False~26~27~28~"
        + "2~0~1234~17~3~64~4~6~1~~0~~"
        + "True~False~True~False~True~False~True~ScavengeTemplate~"
        + "0~Cowcatcher~Moo; really.~1~1~Carrier~Holds: things~7~0~~~0~3~Toolchest~Heavy~18~4~Radio~Static~23~"
        + "310~False~11~12~13~14~15~44~9~0,1,5,~3~16~True~False~True~Flo~Faster Reload,~2~1~4~"
        + "2~3~1~Skylight~Lets the rain in~12~"
        + "Overrun\\nIn a back\\\\slash~EAchievementNames.ACH_Fording,eSkull.Horde_Sneak,~5~3~"
        + "38~"
        + "True~";

    /// <summary>The run as it was written before a result or an hour could wait in it to be told.</summary>
    public static readonly string RunBeforeNews = FullRun[..(FullRun.IndexOf("in~12~", StringComparison.Ordinal) + 6)];

    /// <summary>The run as it was written before a found part could wait in it.</summary>
    public static readonly string OlderRun = FullRun[..(FullRun.IndexOf("~4~2~3~", StringComparison.Ordinal) + 3)];

    public const string FullEndless = "True~False~1500~~0~100~200~-1~-1~-1~2~3~4~5~True~Moth Gulch~";

    public static void Open(this Stats stats, int slot)
    {
        stats.CurrentSaveSlot = slot;
        stats.Load();
    }

    /// <summary>A game that finds these entries in its save file.</summary>
    public static Journey Finding(SaveTable entries, string file = "Ostrasave1.txt")
    {
        var game = new Journey();
        File.WriteAllText(Path.Combine(game.Host.DataFolder, file), SaveLine.Serialize(entries, game.Host.Now));
        return game;
    }
}
