using Quobble.Engine.Scenes;

namespace Quobble.Game.Combat.Director;

/// <summary>The weights from which the sort of each enemy is drawn.</summary>
public readonly record struct EnemyChances(
    float ChanceOfTheif,
    float ChanceOfBeingRotund,
    float ChanceOfBeingHalf,
    float ChanceOfBeingDripping,
    float ChanceOfBeingBoo,
    float ChanceOfBeingNormal
)
{
    /// <summary>A band without weight is never drawn, not even by a roll of exactly 0.</summary>
    public EnemyBand Roll(RandomSource random)
    {
        ReadOnlySpan<float> specials =
        [
            ChanceOfTheif,
            ChanceOfBeingRotund,
            ChanceOfBeingHalf,
            ChanceOfBeingDripping,
            ChanceOfBeingBoo,
        ];
        var roll = random.Range(
            0,
            ChanceOfTheif
                + ChanceOfBeingRotund
                + ChanceOfBeingHalf
                + ChanceOfBeingDripping
                + ChanceOfBeingBoo
                + ChanceOfBeingNormal
        );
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
