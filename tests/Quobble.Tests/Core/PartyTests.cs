/*
 * Checks how party members are hurt, fall sick, die and are picked at random. Tests act on the
 * members of the rig's Stats, where seat 0 is the leader, and compare the returned message as well
 * as the member's state. A null message means there was nothing to tell. Several tests kill other
 * seats first, so that a random pick has a single possible result.
 */
using Quobble.Game.Core;

namespace Quobble.Tests.Core;

public sealed class PartyTests
{
    private readonly RunRig rig = new();

    private Stats Stats => rig.Stats;

    /// <summary>
    /// Members start at 100. In seat 2 a change of -100 kills, while the larger -101 only knocks
    /// out; the same -101 kills the leader. AirFreshener takes one point off the damage in seat 1
    /// but not in seat 2.
    /// </summary>
    [Theory]
    [InlineData(1, -10, null, 90, eCondition.Healthy)]
    [InlineData(1, -10, CarParts.AirFreshener, 91, eCondition.Healthy)]
    [InlineData(2, -10, CarParts.AirFreshener, 90, eCondition.Healthy)]
    [InlineData(2, -100, null, 0, eCondition.Dead)]
    [InlineData(2, -101, null, 0, eCondition.PassedOut)]
    [InlineData(1, -100, CarParts.AirFreshener, 1, eCondition.Healthy)]
    [InlineData(0, -101, null, 0, eCondition.Dead)]
    public void DamageKnocksOutOrKills(int index, int amount, string? part, int health, eCondition condition)
    {
        rig.Fit(part);
        var member = Stats.players[index];
        member.ChangeHealth(amount);
        Assert.Equal((health, condition), (member.health, member.condition));
    }

    /// <summary>
    /// An infected leader is told as turned, whatever the sickness. The name STONEJAW trades places
    /// with the sickness in the sentence.
    /// </summary>
    [Theory]
    [InlineData("Ann", "", false, "Ann has died.")]
    [InlineData("Ann", "dysentery", false, "Ann has died of dysentery")]
    [InlineData("STONEJAW", "scurvy", false, "scurvy has died of STONEJAW")]
    [InlineData("Ann", "scurvy", true, "Ann turned.")]
    public void TheLeadersDeathIsTold(string name, string sickness, bool infected, string told)
    {
        var leader = Stats.Leader;
        (leader.playerName, leader.sickness, leader.infected, leader.health) = (name, sickness, infected, 5);
        Assert.Equal(told, leader.ChangeHealth(-10));
        Assert.Equal(sickness == "dysentery", rig.Achievements.Contains(EAchievementNames.ACH_Fenwicket));
    }

    [Fact]
    public void SomebodyKnockedOutIsSparedOneRollAndMayThenTurn()
    {
        var member = Stats.players[1];
        member.Infect(true);
        // With seats 2 to 4 dead, the leader is the only one left to bite.
        foreach (var other in Stats.players[2..])
            other.Kill();

        Assert.Equal("Bo has become incapacitated.", member.ChangeHealth(-150));
        Assert.Null(member.ChanceToDie(100));
        Assert.Equal("Bo turned and bit you before you put them down.", member.ChanceToDie(100));
        Assert.True(Stats.Leader.infected);
        // Having turned, Bo is past healing: the 50 points leave health at 0.
        member.ChangeHealth(50);
        Assert.Equal(0, member.health);
    }

    /// <summary>
    /// With a term of 2, two ticks pass in silence, the third ends the sickness and the fourth
    /// shows that its end is told once.
    /// </summary>
    [Fact]
    public void ASicknessLastsAnHourLongerThanItsTerm()
    {
        var member = Stats.players[1];
        (member.condition, member.sickness, member.sicknessTerm) = (eCondition.Sick, "scurvy", 2);
        Assert.Equal(
            [null, null, "Bo no longer has scurvy.", null],
            Enumerable.Range(0, 4).Select(_ => member.TickSickness())
        );
    }

    /// <summary>
    /// The threshold is 33: 30 + 3 reaches it and 33 - 1 drops below it. Starting at 40 is already
    /// past it, so even 90 more says nothing.
    /// </summary>
    [Theory]
    [InlineData(30, 3, "Ann is getting radiation sickness.")]
    [InlineData(33, -1, "Ann no longer has radiation sickness.")]
    [InlineData(30, 2, null)]
    [InlineData(40, 90, null)]
    public void RadiationIsToldOnlyAtTheThreshold(int before, int change, string? told)
    {
        Stats.Leader.radiation = before;
        Assert.Equal(told, Stats.Leader.ChangeRadiation(change));
    }

    [Fact]
    public void TheLeaderIsPickedOnlyWhenNobodyElseCanBe()
    {
        var last = Stats.players[4];
        foreach (var other in Stats.players[1..4])
            other.Kill();
        Assert.Same(last, Stats.RandomPartyMember());
        Assert.Same(Stats.Leader, Stats.RandomPartyMember(last));
        // Passing over seat 4 is not enough for a healthy pick to fall back on the leader; seat 4
        // has to be dead, as it is below.
        Assert.Null(Stats.RandomHealthyPartyMember(last));

        last.Kill();
        Assert.Same(Stats.Leader, Stats.RandomHealthyPartyMember());
        Assert.Null(Stats.RandomPartyMember(Stats.Leader));
        Assert.Null(Stats.FirstAvailablePartyMember());
    }

    [Fact]
    public void AnEndlessRunRecordsEachDeathOnceAndEverybodyElsesWithTheLeaders()
    {
        (Stats.Endless, Stats.distance) = (true, 100);
        Stats.players[3].Kill();
        Stats.distance = 200;
        Stats.players[3].ChangeHealth(PartyMember.FatalBlow);
        Stats.distance = 300;
        Stats.Leader.Kill();
        // Entries follow the order of death, not the seats: seat 3 at 100, nothing for the second
        // blow at 200, then the leader and the three still living at 300.
        Assert.Equal([100, 300, 300, 300, 300], Stats.EndlessDeaths);
    }
}
