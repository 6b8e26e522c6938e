namespace Quobble.Game.Town.Square;

/// <summary>What may stand in a town square, from back to front.</summary>
public enum Dressing
{
    City,
    Forest,
    Pole,
    Wall,
    Poster,
    Weapons,
    Tarp1,
    Clothes,
    Tarp2,
    Tire,
    Merchant,
    SaleTable,
    Cart,
    Backpack,
    Vespa,
    GasCan,
    Roll,
    Goods,
    Person1,
    Person2,
    Person3,
    Person4,
    Person5,
    Person6,
}
