namespace Ridgeline.Engine.Rendering;

/// <summary>What a camera paints before it draws. <c>Keep</c> draws over earlier cameras, with a fresh depth buffer.</summary>
public enum Backdrop { Sky, Colour, Keep }

/// <summary>Looks along its transform's z axis. Screen positions are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The first running camera tagged as the main one.</summary>
    public static Camera? Main => World.Current.Service<RenderScene>().Cameras.Find(static camera => camera.SceneObject.Tag == MainTag);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 3000f;
    public LayerSet Layers { get; set; } = LayerSet.All;

    /// <summary>Cameras draw in ascending order.</summary>
    public float Order { get; set; }

    public Backdrop Backdrop { get; set; }
    public Colour BackdropColour { get; set; } = Colour.Black;

    /// <summary>An overlay camera draws only as a member of another camera's <see cref="Stack"/>.</summary>
    public bool IsOverlay { get; set; }

    /// <summary>Overlay cameras that draw over this one's picture, in order.</summary>
    public List<Camera> Stack { get; set; } = [];

    /// <summary>Null for the screen.</summary>
    public RenderTexture? Target { get; set; }

    public Vector2 PixelSize => Target is null ? Screen.Size : new(Target.Width, Target.Height);

    /// <summary>Half the picture's height, one unit ahead.</summary>
    public float Slope => MathF.Tan(FieldOfView * Scalar.ToRadians / 2f);

    /// <summary>Half the picture's width and height, one unit ahead.</summary>
    public Vector2 Slopes => PixelSize / 2f / PixelsPerUnit;

    public float PixelsPerUnit => PixelSize.Y / 2f / Slope;

    /// <summary>The <see cref="PixelsPerUnit"/> of the picture as it is shown, by which detail is chosen.</summary>
    public float ShownPixelsPerUnit => PixelsPerUnit / (Target?.Oversampling ?? 1f);

    /// <summary>The result's z is the distance ahead of the camera, negative for a point behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 seen = Transform.DirectionToLocal(point - Transform.Position);
        return seen.Z == 0f ? Vector3.Zero : new(PixelSize / 2f + seen.XY * (PixelsPerUnit / seen.Z), seen.Z);
    }

    /// <summary>The inverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 point) => Transform.Position + Ahead(point.XY) * point.Z;

    /// <summary>Starts on the near plane.</summary>
    public Ray RayThrough(Vector2 screenPoint) => new(ScreenToWorld(new(screenPoint, Near)), Ahead(screenPoint));

    protected override void EnableStep() => World.Current.Service<RenderScene>().Cameras.Add(this);

    protected override void DisableStep() => World.Current.Service<RenderScene>().Cameras.Remove(this);

    private Vector3 Ahead(Vector2 screenPoint) => Transform.DirectionToWorld(new((screenPoint - PixelSize / 2f) / PixelsPerUnit, 1f));
}
