using Ridgeline.Engine.Tweens;

namespace Ridgeline.Engine.Widgets;

/// <summary>What a transition can change.</summary>
internal enum Channel { Alpha, Scale, Shift, Rotation, Tint, Amount }

/// <summary>The course of one channel of one widget through a transition. Between its legs the value holds.</summary>
internal sealed class Track(Widget widget, Channel channel)
{
    private readonly List<Leg> legs = [];

    /// <summary>The value that the widget was built with.</summary>
    private readonly Vector4 rest = channel switch
    {
        Channel.Alpha => new(widget.Alpha),
        Channel.Scale => widget.Scale.AsVector4(),
        Channel.Shift => widget.Shift.AsVector4(),
        Channel.Rotation => new(widget.Rotation),
        Channel.Tint => widget.Tint.Channels,
        _ => new(((PictureWidget)widget).Amount),
    };

    public float End => legs[^1].Start + legs[^1].Seconds;

    /// <summary>Legs come in time order. Without a first value it goes on from the leg before; without a last it comes to rest.</summary>
    public void Add(float start, float seconds, Easing easing, Vector4? from, Vector4? to) =>
        legs.Add(new(start, seconds, easing, from ?? (legs.Count > 0 ? legs[^1].To : rest), to ?? rest));

    public void Show(float time)
    {
        int index = legs.Count - 1;
        while (index > 0 && legs[index].Start > time)
            index--;
        Leg leg = legs[index];
        float done = time >= leg.Start + leg.Seconds ? 1f : Scalar.Fraction(leg.Start, leg.Start + leg.Seconds, time);
        Set(Vector4.Lerp(leg.From, leg.To, leg.Easing.At(done)));
    }

    private void Set(Vector4 value)
    {
        switch (channel)
        {
            case Channel.Alpha:
                widget.Alpha = value.X;
                break;
            case Channel.Scale:
                widget.Scale = value.AsVector2();
                break;
            case Channel.Shift:
                widget.Shift = value.AsVector2();
                break;
            case Channel.Rotation:
                widget.Rotation = value.X;
                break;
            case Channel.Tint:
                widget.Tint = new(value.X, value.Y, value.Z, value.W);
                break;
            case Channel.Amount:
                ((PictureWidget)widget).Amount = value.X;
                break;
        }
    }

    private readonly record struct Leg(float Start, float Seconds, Easing Easing, Vector4 From, Vector4 To);
}
