using Ridgeline.Engine.Physics;

namespace kalvo;

/// <summary>A hit zone. Its score is the factor on the damage of a hit.</summary>
public record struct TargetColliderEntity(Collider? collider, int score);
