/// <summary>
/// Pairs a lower with an upper bound, copied and compared by value.
/// </summary>
public record struct FloatRange(float Min, float Max);
