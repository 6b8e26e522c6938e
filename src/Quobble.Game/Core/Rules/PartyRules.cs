/*
 * Works on the party array held by the run, where index 0 is the leader and the rest are
 * companions. The pickers try companions first and differ in what counts as fit and in when the
 * leader may stand in, and they answer null when nobody qualifies. The random ones draw from the
 * run's own generator.
 */
namespace Quobble.Game.Core.Rules;

/// <summary>Names, counts and picks party members.</summary>
internal sealed class PartyRules(Stats stats)
{
    private IEnumerable<PartyMember> Companions => stats.players.Skip(1);

    public void Reset()
    {
        for (var i = 0; i < stats.players.Length; i++)
            stats.players[i] = new PartyMember(stats);
    }

    /// <summary>
    /// An empty name marks a seat as unnamed, so repeated calls after a reset fill the seats in
    /// order, leader first. Once all are named, a further call does nothing.
    /// </summary>
    public void NameNext(string name) =>
        Array.Find(stats.players, member => member.playerName == "")?.playerName = name;

    public int Remaining()
    {
        var count = 0;
        foreach (var member in stats.players)
            if (!member.IsDead)
                count++;
        return count;
    }

    /// <summary>A companion with some health left; the leader only when there is nobody else.</summary>
    public PartyMember? RandomMember(PartyMember? notMe)
    {
        var others = Companions.Where(member => member.health > 0 && member != notMe).ToList();
        return Pick(others) ?? (notMe == stats.Leader ? null : stats.Leader);
    }

    /// <summary>The leader stands in only when no companion at all is healthy.</summary>
    public PartyMember? RandomHealthyMember(PartyMember? notMe)
    {
        var healthy = Companions.Where(member => member.condition == eCondition.Healthy).ToList();
        if (healthy.Count == 0)
            return stats.Leader.condition == eCondition.Healthy && notMe != stats.Leader ? stats.Leader : null;
        // The excluded one goes only after the count above, so if they are the sole healthy
        // companion the answer is null, not the leader.
        healthy.RemoveAll(member => member == notMe);
        return Pick(healthy);
    }

    public PartyMember? FirstAvailable(PartyMember? notMe)
    {
        foreach (var member in stats.players.AsSpan(1))
            if (member.IsConscious && member != notMe)
                return member;
        return null;
    }

    public void RecordEndlessDeath()
    {
        var free = Array.IndexOf(stats.EndlessDeaths, RunRecord.NoDeath);
        // With no free entry left, nothing is recorded or saved.
        if (free < 0)
            return;
        stats.EndlessDeaths[free] = stats.distance;
        stats.Saves.SaveEndless(true);
    }

    /// <summary>
    /// The upper bound of the draw is exclusive, so Count itself is never an index.
    /// </summary>
    private PartyMember? Pick(List<PartyMember> members) =>
        members.Count == 0 ? null : members[stats.Random.Range(0, members.Count)];
}
