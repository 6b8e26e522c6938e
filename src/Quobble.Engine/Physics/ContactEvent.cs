/*
 * Trigger contacts report beginning, lasting and ending; solid ones only beginning.
 */
namespace Quobble.Engine.Physics;

internal enum ContactEvent
{
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    CollisionEnter,
}
