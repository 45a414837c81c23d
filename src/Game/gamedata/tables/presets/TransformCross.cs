/// <summary>
/// Groups position, rotation and scale in one immutable value, compared by content.
/// </summary>
public readonly record struct TransformCross(Vector3 position, Vector3 rotation, Vector3 scale);
