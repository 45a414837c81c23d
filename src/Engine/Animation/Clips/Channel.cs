namespace Ridgeline.Engine.Animation;

public enum ChannelKind : byte { Turn, Move, Scale }

/// <summary>One animated property of the descendant of that name, or of "." itself. Its values are changes from the rest pose.</summary>
public readonly record struct Channel(string Target, ChannelKind Kind)
{
    /// <summary>The value that changes nothing.</summary>
    public Vector4 Neutral => Kind switch { ChannelKind.Turn => Vector4.UnitW, ChannelKind.Move => Vector4.Zero, _ => Vector4.One };

    public Vector4 Mix(Vector4 from, Vector4 to, float fraction) => Kind == ChannelKind.Turn
        ? Vector4.Normalize(Vector4.Lerp(from, Vector4.Dot(from, to) < 0f ? -to : to, fraction))
        : Vector4.Lerp(from, to, fraction);

    /// <summary>The value with a further change made to it.</summary>
    public Vector4 Combine(Vector4 value, Vector4 change) => Kind switch
    {
        ChannelKind.Turn => (value.AsQuaternion() * change.AsQuaternion()).AsVector4(),
        ChannelKind.Move => value + change,
        _ => value * change,
    };
}
