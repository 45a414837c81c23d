/*
 * Runs the weapon stage in answer to the Showcase events, which it hears only while enabled.
 * CreatWeapon swaps the model if the path is new and then sends the camera to the overview. Each
 * swap builds a new CameraAroundPoints from the viewpoints inside the model, so camera moves
 * depend on a weapon having been loaded. Models and celebration effects come from the object pool
 * and go back to it.
 */
using Mirta;
using static Mirta.GlobalConstans;

/// <summary>The stage of the weapon screens: one weapon, the camera that glides round it, and its celebrations.</summary>
public sealed class WeaponShowControl : Component
{
    private const float FieldOfView = 30f;
    private const float PartMoveSeconds = 0.8f;
    private const float OverviewMoveSeconds = 0.4f;
    private const float ResetSeconds = 1f;
    private const float UpgradeEffectSeconds = 1.2f;
    private const float GetEffectSeconds = 3f;

    public Transform? m_weaponPoint;
    public Weapon3DView m_weaponRotateControl = null!;
    public Camera? s_camera;
    public Transform m_UpgradeEffectRoot_H = null!;
    public Transform m_GetEffectRoot_H = null!;
    public Weapon3DView m_weapon_view = null!;
    public SceneObject? mBg_h;

    private readonly Subscriptions listeners = new();
    private SceneObject? s_weapon;
    private CameraAroundPoints? s_cameraAroundPoints;
    private Camera? lobbyCamera;
    /// <summary>
    /// The path last asked for, by which CreatWeapon tells whether the model has to be swapped.
    /// </summary>
    private string s_weaponLoadPath = "";

    public void CreatWeapon(string path)
    {
        if (string.IsNullOrEmpty(path))
            return;
        if (path != s_weaponLoadPath)
            SwapModel(path);
        // Comes after the swap so that the viewpoint is looked up in the new weapon; for an
        // unchanged path it is all that happens.
        CreatMove(Showcase.Overview);
    }

    public void CreatMove(int index)
    {
        if (!s_camera.IsAlive())
            return;

        // First, since the viewpoints turn with the weapon.
        m_weaponRotateControl.Reset();
        // Indexes below Overview are the parts and take 0.8 seconds; Overview and Presentation
        // take 0.4.
        s_cameraAroundPoints?.CreatMove(s_camera.Transform, index, index < Showcase.Overview ? PartMoveSeconds : OverviewMoveSeconds);
    }

    public void ResetMove()
    {
        if (s_camera.IsAlive())
            s_cameraAroundPoints?.Reset(s_camera.Transform, ResetSeconds);
    }

    public void OnWeaponUpgrade() =>
        Celebrate(ui_qiangshengji, TemplateTag.WeaponUpgradeEffect, m_UpgradeEffectRoot_H, UpgradeEffectSeconds);

    public void OnWeaponGet()
    {
        if (m_weaponPoint.IsAlive())
            Celebrate(ui_qianghuoqu, TemplateTag.WeaponGetEffect, m_GetEffectRoot_H, GetEffectSeconds);
    }

    public void HideWeaponModel() => m_weaponRotateControl.SceneObject.SetActive(false);

    public void SetRotateActive(bool active)
    {
        m_weaponRotateControl.Enabled = active;
        // A disabled control no longer gets frame steps to turn the weapon back, so its starting
        // rotation is restored at once.
        if (!active)
            m_weaponRotateControl.Reset();
    }

    protected override void CreateStep()
    {
        s_camera?.FieldOfView = FieldOfView;
        mBg_h?.SetActive(true);
        GlobalDataSource.Instance.sceneCamera = s_camera;
    }

    protected override void EnableStep()
    {
        lobbyCamera = GlobalDataSource.Instance.sceneCamera;
        listeners.Add<string>(Showcase.CreatWeaponEvent, CreatWeapon);
        listeners.Add<int>(Showcase.CreatMoveEvent, CreatMove);
        listeners.Add(Showcase.ResetMoveEvent, ResetMove);
        listeners.Add(Showcase.UpgradeEvent, OnWeaponUpgrade);
        listeners.Add(Showcase.GetEvent, OnWeaponGet);
        listeners.Add(Showcase.HideEvent, HideWeaponModel);
        listeners.Add<bool>(Showcase.RotateEvent, SetRotateActive);
        // Shows the weapon already chosen in the DataCentre, so the stage does not wait for a
        // first event.
        CreatWeapon(UITool.GetWeaponModeLoadPath(DataCentre.Instance.showWeaponID));
    }

    protected override void DisableStep()
    {
        lobbyCamera.IfAlive()?.SceneObject.SetActive(true);
        listeners.Clear();
    }

    private static SceneObject? TakeFromPool(string key, string path, Transform? parent)
    {
        if (UITool.EnsureObjectPool().Pop(new(ObjectPool.PoolType.UI_Main, key), path) is not { } taken)
            return null;
        Transform placed = taken.Transform;
        // A pooled object may still carry the pose of its last use, so it is attached without
        // keeping its world pose and then set to the parent's origin, unrotated and at scale 1.
        placed.SetParent(parent, keepWorldPose: false);
        (placed.LocalPosition, placed.LocalRotation, placed.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        return taken;
    }

    private static void Celebrate(string sound, TemplateTag tag, Transform root, float seconds)
    {
        AudioManager.PlayAudio(sound, root.SceneObject);
        SceneObject? effect = TakeFromPool($"{tag}", TemplatePathDic[tag], root);
        // The effect goes back to the pool after its time; the null check covers a pool that is
        // gone by then.
        kalvo.Game.DelayedCall(() => ObjectPool.Instance?.Push(effect), seconds);
    }

    private void SwapModel(string path)
    {
        s_weaponLoadPath = path;
        UITool.EnsureObjectPool().Push(s_weapon);
        s_weapon = TakeFromPool(path, path, m_weaponPoint);
        m_weapon_view.InitWeapon(s_weapon?.Transform);
        if (!s_camera.IsAlive())
            return;
        // The old mover must stop before it is replaced: its timer would go on setting the
        // camera's pose, and the new mover has no hold on it.
        s_cameraAroundPoints?.Stop();
        // The order of the children sets the viewpoint indexes: the parts first, then Overview,
        // then Presentation. Without a model or a PointList_H the array is empty and CreatMove
        // leaves the camera still.
        Transform[] viewpoints = [.. s_weapon?.Transform.Find("PointList_H")?.Children ?? []];
        // The camera's pose at this moment becomes the one that ResetMove returns to.
        s_cameraAroundPoints = new(s_camera.Transform.Position, s_camera.Transform.Rotation, viewpoints);
    }
}
