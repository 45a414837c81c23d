namespace Ridgeline.Engine.Widgets;

/// <summary>A picture that shows a model or an effect through a camera of its own.</summary>
public sealed class GraphWidget : PictureWidget
{
    private ModelPicture? picture;

    /// <summary>Shows a moving model, placed before a camera that stands at the origin and looks along z.</summary>
    public ModelPicture ShowModel(Template model, Vector3 position, Vector3 angles) =>
        Replace(ModelPicture.Placed(this, model, position, angles));

    /// <summary>Shows a model once, turned and then framed to fill the widget.</summary>
    public ModelPicture ShowPortrait(Portrait portrait) => Replace(ModelPicture.Framed(this, portrait));

    /// <summary>Takes over an effect and centres it. One metre of it covers a hundred stage units.</summary>
    public ModelPicture Host(SceneObject effect) => Replace(ModelPicture.OfEffect(this, effect));

    private protected override void OnDisposed() => picture?.Dispose();

    private ModelPicture Replace(ModelPicture next)
    {
        picture?.Dispose();
        picture = next;
        if (IsDisposed)
            next.Dispose();
        return next;
    }
}
