using Quobble.Game.Combat.Director;

namespace Quobble.Game.Combat.Kinds;

/// <summary>Begins as any scavenging trip, until the bear, the dogs or the saucers turn up.</summary>
public sealed class AmbushFight(LevelManager level, eBoss boss) : ScavengeFight(level)
{
    public override eBoss Boss => boss;
    public override bool AllowsLargeObstacles => boss != eBoss.UFO;

    protected override string Attacker =>
        boss switch
        {
            eBoss.Bear => Stats.halloween ? "a monster" : "a zombie bear",
            eBoss.Dog => "zombie dogs",
            _ => "something strange",
        };
}
