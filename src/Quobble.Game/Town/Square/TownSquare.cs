/*
 * Draws up the set of things shown in a square. Wall, table and merchant are in each set; a city
 * adds City, and another stop within the woods' distances adds a forest and perhaps a pole. Random
 * props and people follow, with extras that depend on which were drawn.
 */
using Quobble.Engine.Scenes;
using static Quobble.Game.Town.Square.Dressing;

namespace Quobble.Game.Town.Square;

/// <summary>Chooses who and what stands in a stop's square. A city's is the busier.</summary>
internal static class TownSquare
{
    private const int WoodsBegin = 1674;
    private const int WoodsEnd = 4252;
    private const float PoleChance = 0.3f;
    private const float ExtraChance = 0.5f;

    private static ReadOnlySpan<Dressing> Props =>
        [Tire, Weapons, Tarp1, Tarp2, Poster, Roll, Cart, GasCan, Goods, Vespa];
    private static ReadOnlySpan<Dressing> People => [Person1, Person2, Person3, Person4, Person5, Person6];

    public static HashSet<Dressing> CalculateNewTownDisplay(RandomSource random, bool city, int distance)
    {
        HashSet<Dressing> shown = [Wall, SaleTable, Merchant];
        if (city)
            shown.Add(City);
        else if (distance is >= WoodsBegin and <= WoodsEnd)
        {
            shown.Add(Forest);
            if (random.Value < PoleChance)
                shown.Add(Pole);
        }

        var (props, people) = city
            ? (random.Range(6, 11), random.Range(4, 7))
            : (random.Range(2, 7), random.Range(1, 4));
        // Copied into a list because AddSome removes what it picks, which keeps one call from
        // choosing the same thing twice.
        AddSome([.. Props], props);
        AddWith(Tarp1, Clothes, ExtraChance);
        AddWith(Cart, Backpack, ExtraChance);
        AddSome([.. People], people);
        // Must follow the draw of people. Goods may be in already, and the set then ignores it.
        if (shown.Contains(Person4))
            shown.Add(Goods);
        if (shown.Contains(Person5))
            shown.Add(Roll);
        return shown;

        void AddSome(List<Dressing> choices, int count)
        {
            // The count must not exceed the choices, ten props or six people, as each pick leaves
            // one fewer.
            for (var i = 0; i < count; i++)
            {
                var chosen = random.Pick(choices);
                choices.Remove(chosen);
                shown.Add(chosen);
            }
        }

        void AddWith(Dressing holder, Dressing extra, float chance)
        {
            if (shown.Contains(holder) && random.Value < chance)
                shown.Add(extra);
        }
    }
}
