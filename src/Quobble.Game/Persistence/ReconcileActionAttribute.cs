/*
 * Marks a key's field with the ReconcileBehaviour that SaveKeys.MapKeys reads by reflection.
 */
namespace Quobble.Game.Persistence;

[AttributeUsage(AttributeTargets.Field)]
public sealed class ReconcileActionAttribute(ReconcileBehaviour reconcileBehaviour) : Attribute
{
    public ReconcileBehaviour Behaviour { get; set; } = reconcileBehaviour;
}
