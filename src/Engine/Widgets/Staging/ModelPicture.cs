/*
 * Shows a model or effect in a GraphWidget by way of a camera and a texture of its own. A factory
 * method takes a plot from StudioGrounds, brings the subject there, registers with the stage and
 * poses the subject. The stage then calls Advance in each frame, which switches the camera and
 * replaces the texture when the wanted pixel size changes. Dispose, which Advance also calls once
 * the subject is gone, retires the texture, destroys the studio and gives the plot back.
 */
namespace Ridgeline.Engine.Widgets;

/// <summary>A small studio far from the scene, whose camera draws one subject into a graph for as long as the graph is on screen.</summary>
public sealed class ModelPicture : IDisposable, IStageAnimation
{
    public const float FieldOfView = 30f;

    private const float UnitsPerEffectMetre = 100f;
    private const float PortraitFieldOfView = 12f;
    private const float PortraitMargin = 1.04f;

    /// <summary>Pixels of a still for one of the screen, each way. It costs little once, and smooths thin parts.</summary>
    private const float StillOversampling = 2f;

    private static readonly Layer StudioLayer = "WidgetStudio";

    private readonly GraphWidget graph;
    private readonly SceneObject studio = new("Widget studio");
    private readonly Camera camera;
    private readonly int plot;
    private Portrait? portrait;
    private bool isEffect;

    private ModelPicture(GraphWidget graph, Func<Transform, SceneObject> bringSubject)
    {
        this.graph = graph;
        plot = World.Current.Service<StudioGrounds>().Take();
        studio.KeepAcrossScenes();
        studio.Transform.Position = StudioGrounds.PositionOf(plot);
        camera = new SceneObject("Camera", studio.Transform).Add<Camera>(static camera =>
        {
            (camera.Layers, camera.FieldOfView, camera.Enabled) = (StudioLayer, FieldOfView, false);
            (camera.Near, camera.Far) = (0.05f, StudioGrounds.Depth);
            (camera.Backdrop, camera.BackdropColour) = (Backdrop.Colour, Colour.Clear);
        });

        Subject = bringSubject(studio.Transform);
        // Reaches the parts that exist at this moment; parts added to the subject later do not get
        // the layer here.
        foreach (SceneObject part in Subject.Tree())
            part.Layer = StudioLayer;
        WidgetStage.Current.Animate(this);
    }

    /// <summary>The model or effect. It is destroyed with the picture.</summary>
    public SceneObject Subject { get; }

    public void Dispose()
    {
        // Makes a second call harmless: releasing the plot twice could free it while another
        // picture stands on it.
        if (!studio.IsAlive())
            return;
        // The graph may have been given another texture since, which must stay.
        if (graph.Texture == camera.Target)
            graph.Texture = null;
        Retire(camera.Target);
        studio.DestroyNow();
        World.Current.Service<StudioGrounds>().Release(plot);
    }

    bool IStageAnimation.Advance(float seconds)
    {
        if (!studio.IsAlive())
            return false;
        // A graph of 100 by 50 at a stage scale of 1.5 asks for 150 by 75 pixels, or 300 by 150
        // for a portrait.
        Vector2 pixels = Vector2.Round(graph.Size * WidgetStage.Current.Scale * (portrait is null ? 1f : StillOversampling));
        camera.Enabled = Subject.IsAlive() && graph.IsOnScreen && pixels is { X: >= 1f, Y: >= 1f };
        if (!Subject.IsAlive())
            Dispose();
        else if (camera.Enabled && (camera.Target is null || camera.PixelSize != pixels))
            Retarget(pixels);
        // True even just after Dispose; the next call finds the studio gone and returns false,
        // which takes the picture off the stage's list.
        return true;
    }

    internal static ModelPicture Placed(GraphWidget graph, Template model, Vector3 position, Vector3 angles) =>
        new ModelPicture(graph, model.Instantiate).Posed(position, angles);

    /// <summary>
    /// The constructor runs before the portrait is set, so it must not rely on it; Advance is the
    /// first to read it.
    /// </summary>
    internal static ModelPicture Framed(GraphWidget graph, Portrait portrait) =>
        new ModelPicture(graph, portrait.Template.Instantiate) { portrait = portrait }.Posed(Vector3.Zero, portrait.Angles);

    internal static ModelPicture OfEffect(GraphWidget graph, SceneObject effect) =>
        new ModelPicture(graph, studio => Adopt(studio, effect)) { isEffect = true }.Posed(Vector3.Zero, Vector3.Zero);

    private static SceneObject Adopt(Transform studio, SceneObject effect)
    {
        effect.Transform.SetParent(studio, keepWorldPose: false);
        return effect;
    }

    private ModelPicture Posed(Vector3 position, Vector3 angles)
    {
        (Subject.Transform.LocalPosition, Subject.Transform.LocalEuler) = (position, angles);
        return this;
    }

    private void Retarget(Vector2 pixels)
    {
        Retire(camera.Target);
        graph.Texture = camera.Target = new((int)pixels.X, (int)pixels.Y) { IsStill = portrait is not null };
        if (portrait is not null)
            Frame(portrait);
        else if (isEffect)
            camera.Transform.LocalPosition = new(0f, 0f, -graph.Height / 2f / UnitsPerEffectMetre / camera.Slope);
    }

    /// <summary>A picture of the last size is never drawn again.</summary>
    private static void Retire(RenderTexture? picture)
    {
        if (picture is not null)
            World.Current.Service<RenderScene>().Retired.Add(picture);
    }

    /// <summary>
    /// Works from the bounds of the posed subject, so Posed has to come first. Without any bounds
    /// the camera stays as it is.
    /// </summary>
    private void Frame(Portrait pose)
    {
        Bounds bounds = Subject.GetAllInTree<Renderer>().Aggregate(Bounds.Empty, static (all, renderer) => all.With(renderer.Bounds));
        if (bounds.IsEmpty)
            return;
        camera.FieldOfView = PortraitFieldOfView;
        // The height to show is the subject's own or the one its width calls for at the graph's
        // proportions, whichever is larger. A subject 1 wide and 2 high in a square graph gives
        // 2.08 with the margin, and a zoom of 2 halves that to 1.04.
        float height = MathF.Max(bounds.Size.Y, bounds.Size.X * graph.Height / graph.Width) * PortraitMargin / pose.Zoom;
        // Backs off from the nearest face of the bounds, so nothing of the subject lies behind the
        // camera.
        camera.Transform.Position = bounds.Min + new Vector3(bounds.Size.XY * pose.Focus, -height / 2f / camera.Slope);
        camera.Far = bounds.Max.Z - camera.Transform.Position.Z + 1f;
    }
}
