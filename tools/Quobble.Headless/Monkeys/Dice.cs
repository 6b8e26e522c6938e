/*
 * Adds draws to RandomSource for chances, enum values, screen points and weighted picks.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;

namespace Quobble.Headless.Monkeys;

internal static class Dice
{
    extension(RandomSource dice)
    {
        public bool Chance(float share) => dice.Value < share;

        public T Any<T>()
            where T : struct, Enum => dice.Pick(Enum.GetValues<T>());

        /// <summary>In logical pixels; a share beyond the whole reaches into the bars beside the picture.</summary>
        public Vector2 Pixel(float share = 1) =>
            Screen.Size / 2 * (Vector2.One + new Vector2(dice.Range(-share, share), dice.Range(-share, share)));

        public T Weighted<T>(IReadOnlyList<T> items, Func<T, float> weightOf)
        {
            // Weights are taken off the draw in turn until it reaches zero: with weights 1 and 3,
            // a draw of 2.5 falls to 1.5, then -1.5, and picks the second.
            var weights = items.Select(weightOf).ToList();
            var left = dice.Range(0, weights.Sum());
            return items[Math.Max(0, weights.FindIndex(weight => (left -= weight) <= 0))];
        }
    }
}
