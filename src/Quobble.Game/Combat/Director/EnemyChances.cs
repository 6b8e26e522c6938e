using Quobble.Engine.Scenes;

namespace Quobble.Game.Combat.Director;

/// <summary>The weights from which the sort of each enemy is drawn.</summary>
public readonly record struct EnemyChances(
    float Thief,
    float Rotund,
    float Half,
    float Dripping,
    float Boo,
    float Normal
)
{
    /// <summary>A band without weight is never drawn, not even by a roll of exactly 0.</summary>
    public EnemyBand Roll(RandomSource random)
    {
        ReadOnlySpan<float> specials = [Thief, Rotund, Half, Dripping, Boo];
        var roll = random.Range(0, Thief + Rotund + Half + Dripping + Boo + Normal);
        var bound = 0f;
        for (var band = 0; band < specials.Length; band++)
        {
            bound += specials[band];
            if (specials[band] > 0 && roll <= bound)
                return (EnemyBand)band;
        }
        return EnemyBand.Normal;
    }
}
