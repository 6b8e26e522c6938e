/*
 * Sorts scavenged things; a PickupTypes row without a Type gets Item_Food.
 */
namespace Quobble.Game.Combat.Tables;

public enum ItemType
{
    Item_Food,
    Item_Scrap,
    Item_Money,
    Item_Medkit,
}
