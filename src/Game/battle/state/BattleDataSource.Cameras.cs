using kalvo;
using Kx.Loader;
using KxCore;
using Mirta;
using Ridgeline.Engine.Cameras;
using static Mirta.GlobalConstans;

public sealed partial class BattleDataSource
{
    private const string WantedCameraPath = "Prefabs/WantedCamera";
    private const float PhotoWidthShare = 0.4f;
    private const float GuideHandReach = 250f;

    private static readonly Vector3 ImpulseSourceOffset = new(0f, 0f, 0.5f);

    private Camera? m_WantedCamera;
    private ShakeSource? s_impulseSource_Fire;
    private ShakeSource? s_impulseSource_Hit;
    private Transform? s_guideAimTarget;

    /// <summary>The photo of the wanted target.</summary>
    public RenderTexture? m_CameraRT { get; private set; }

    /// <summary>What the aim guide points at: the level's first target, unless it was given another.</summary>
    public Transform? guideAimTarget
    {
        get => s_guideAimTarget = s_guideAimTarget.IfAlive() ?? targetManager?.GetAllTargets().FirstOrDefault()?.ModelCenter;
        set => s_guideAimTarget = value;
    }

    /// <summary>In stage units.</summary>
    public Vector3 guideHand_endP { get; set; }

    public float guideHand_move_needTime { get; set; }

    /// <summary>Lies opposite the target, so that the hand's move to the end point is a drag towards it.</summary>
    public Vector3 guideHand_startP
    {
        get
        {
            if (guideAimTarget.IfAlive() is not { } target || !mainCamera.IsAlive())
                return Vector3.Zero;
            Vector2 seen = mainCamera.WorldToScreen(target.Position).XY / mainCamera.PixelSize;
            Vector3 mirrored = new(new Vector2(1f - seen.X, seen.Y) * WidgetStage.Current.Size, 0f);
            return guideHand_endP + (mirrored - guideHand_endP).Unit * GuideHandReach;
        }
    }

    /// <summary>Takes the photo of a level's wanted target, in the detail of the largest frame that shows it, which is as tall as given.</summary>
    public void CaptureCamera(int levelID, float shownHeight, Action<RenderTexture> callback)
    {
        ReleaseRT();
        Core.ResLoader.LoadAsync(WantedCameraPath, null, ResCacheMode.No_Cache | ResCacheMode.Template, null, (loaded, _, _) =>
        {
            if (loaded is Template template)
                callback(TakePhoto(template, Tables.GetLevelByID(levelID)!, shownHeight));
        });
    }

    public void ReleaseRT()
    {
        if (m_WantedCamera.IsAlive())
            (m_WantedCamera.Enabled, m_WantedCamera.Target) = (false, null);
        m_CameraRT = null;
    }

    public void DestroyCamera() => m_WantedCamera.IfAlive()?.SceneObject.Destroy();

    public ShakeSource CreatImpulseSource(Transform parent, bool isFire) => PlaceImpulseSource(parent, isFire, ImpulseSourceOffset);

    public void OpenImpulseSource(bool isFire, Vector3 velocity) => ImpulseSource(isFire).IfAlive()?.Generate(velocity);

    public void OpenImpulseSource(Transform parent, bool isFire, Vector3 velocity) =>
        PlaceImpulseSource(parent, isFire, Vector3.Zero).Generate(velocity);

    private RenderTexture TakePhoto(Template template, LevelDefine level, float shownHeight)
    {
        Quaternion rotation = Quaternion.FromEuler(mirta.Utils.GetVector3(level.WantedCameraRot));
        m_WantedCamera = template.Instantiate(mirta.Utils.GetVector3(level.WantedCameraPos), rotation).Require<Camera>();
        // The photo has more pixels than its frame, which smooths it, but detail that the frame is too small to show is left out.
        float shownPixels = shownHeight * WidgetStage.Current.Scale;
        m_CameraRT = new((int)(Screen.Size.X * PhotoWidthShare), (int)Screen.Size.Y)
        {
            IsStill = true,
            Oversampling = MathF.Max(Screen.Size.Y / MathF.Max(shownPixels, 1f), 1f),
        };
        m_WantedCamera.Target = m_CameraRT;
        return m_CameraRT;
    }

    private ref ShakeSource? ImpulseSource(bool isFire) => ref isFire ? ref s_impulseSource_Fire : ref s_impulseSource_Hit;

    private ShakeSource PlaceImpulseSource(Transform parent, bool isFire, Vector3 offset)
    {
        ref ShakeSource? source = ref ImpulseSource(isFire);
        if (!source.IsAlive())
        {
            TemplateTag tag = isFire ? TemplateTag.ImpulseSourceFire : TemplateTag.ImpulseSourceHit;
            source =
                ObjectPool.Instance!.Pop(new(ObjectPool.PoolType.UI_Game, tag.ToString()), TemplatePathDic[tag])!.Require<ShakeSource>();
        }

        source.Transform.SetParentAndRest(parent);
        source.Transform.LocalPosition = offset;
        return source;
    }
}
