namespace Ridgeline.Engine.Physics;

/// <summary>Where a query met a collider. An empty entry of a hit buffer has none.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
