namespace Ridgeline.Engine.Particles;

/// <summary>A soft band through a row of points that always turns its face to the camera.</summary>
public abstract class BandRenderer : EffectRenderer
{
    /// <summary>In metres, at the start of a line or the head of a trail.</summary>
    public float Width { get; set; } = 0.05f;

    /// <summary>The width at the other end, as a share of <see cref="Width"/>.</summary>
    public float Taper { get; set; } = 1f;

    public override Bounds Bounds
    {
        get
        {
            Bounds bounds = Bounds.Around(Transform.Position, Vector3.Zero);
            for (int index = 0; index < PointCount; index++)
                bounds = bounds.With(Bounds.Around(PointAt(index), new(Width)));
            return bounds;
        }
    }

    private protected abstract int PointCount { get; }

    /// <summary>In world space.</summary>
    private protected abstract Vector3 PointAt(int index);

    /// <summary>How far along the band the point is, from 0 to 1.</summary>
    private protected abstract float FractionAt(int index);

    private protected sealed override void Build(EffectMesh target, in Viewpoint view)
    {
        for (int index = 1; index < PointCount; index++)
            target.AddBand(SectionAt(index - 1, view), SectionAt(index, view));
    }

    private BandSection SectionAt(int index, in Viewpoint view)
    {
        Vector3 point = PointAt(index);
        Vector3 direction = PointAt(Math.Min(index + 1, PointCount - 1)) - PointAt(Math.Max(index - 1, 0));
        float fraction = FractionAt(index);
        float width = view.Legible(Width, point) * Scalar.Mix(1f, Taper, fraction);
        return new(point, view.Across(direction, point) * width / 2f, Colours.At(fraction));
    }
}
