namespace Ridgeline.Engine.Rendering;

/// <summary>Everything that takes part in drawing at the moment.</summary>
public sealed class RenderScene : WorldService
{
    public List<Camera> Cameras { get; } = [];

    /// <summary>The managed memory of pictures that went out of use since the renderer last set this to 0.</summary>
    public long LetGoBytes { get; set; }

    public HashSet<Renderer> Renderers { get; } = [];

    /// <summary>
    /// Pictures that went out of use for good. The renderer deletes its copies of them with its next frame: left for the collector
    /// to find, the copies of a picture made for each size of the window would pile up in the driver.
    /// </summary>
    public List<Texture> Retired { get; } = [];

    /// <summary>
    /// Meshes that went out of use for good, or that hold their arrays and are not drawn for now, whose copies the renderer deletes
    /// with its next frame: left for the collector, the copies of a level's scenery would stay in the driver into the next level.
    /// </summary>
    public List<Mesh> RetiredMeshes { get; } = [];

    /// <summary>Raised when a camera has drawn, with a way to draw one more opaque item into its picture at once.</summary>
    public event Action<Action<DrawItem>>? CameraDrawn;

    /// <summary>Drawn over the cameras' pictures, in ascending order.</summary>
    public List<IOverlay> Overlays { get; } = [];

    internal List<Atmosphere> Atmospheres { get; } = [];
    internal List<PointLight> Lights { get; } = [];

    /// <summary>Lists in drawing order the cameras that draw into a texture, or with null on the screen.</summary>
    public void ListCameras(RenderTexture? target, List<Camera> ordered)
    {
        ordered.Clear();
        SortStably(Cameras, static camera => camera.Order);
        foreach (Camera camera in Cameras)
        {
            if (camera.IsOverlay || camera.Target != target)
                continue;
            if (camera.Backdrop != Backdrop.Keep)
                ordered.Clear();
            ordered.Add(camera);
            foreach (Camera stacked in camera.Stack)
            {
                if (stacked.IsAlive() && stacked.IsRunning)
                    ordered.Add(stacked);
            }
        }
    }

    public bool IsCameraDrawnHeard => CameraDrawn is not null;

    public void AnnounceCameraDrawn(Action<DrawItem> drawNow) => CameraDrawn?.Invoke(drawNow);

    public void DrawOverlays(OverlayList list)
    {
        list.Clear();
        SortStably(Overlays, static overlay => overlay.Order);
        for (int index = 0; index < Overlays.Count; index++)
            Log.Guard((Overlay: Overlays[index], List: list), static call => call.Overlay.Draw(call.List));
    }

    private static void SortStably<T>(List<T> items, Func<T, float> order)
    {
        for (int next = 1; next < items.Count; next++)
        {
            for (int index = next; index > 0 && order(items[index - 1]) > order(items[index]); index--)
                (items[index - 1], items[index]) = (items[index], items[index - 1]);
        }
    }
}
