namespace Quobble.Engine.Physics;

/// <summary>Where a ray enters a collider, and how far it has come by then.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance);
