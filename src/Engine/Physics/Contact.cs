namespace Ridgeline.Engine.Physics;

/// <summary>A touch as one side feels it. The normal points away from the other collider.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal);
