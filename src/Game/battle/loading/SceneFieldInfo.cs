/*
 * Registers itself as the battle's field info when it starts, then switches off parts of the
 * scene, some outright and some depending on whether a level is being played or how strong the
 * device is. A reference left empty is skipped.
 */
using KxCore;

/// <summary>Switches off what a field scene holds only for the person who builds it, or only for a fast machine.</summary>
public sealed class SceneFieldInfo : Component
{
    public PointLight? m_GunLight;
    public SceneObject? m_ReflectProbe;
    public SceneObject? m_NoNeedModel;
    public SceneObject? m_Lights;
    public SceneObject? m_NavMeshModel;
    public Camera? m_Camera;
    public SceneObject? m_Coliders;
    public SceneObject? m_GroundDecal;
    public SceneObject? m_Effect;

    protected override void StartStep()
    {
        BattleDataSource.Instance.fieldInfo = this;
        m_GunLight?.SceneObject.SetActive(GlobalDataSource.Instance.IsInLevel);
        m_Lights?.SetActive(false);
        m_NavMeshModel?.SetActive(false);
        m_Effect?.SetActive(false);
        if (Core.hardware.performance < DetectHardware.End_Device.MiddleHighEnd)
            m_GroundDecal?.SetActive(false);
        // A camera that is already inactive keeps its tag. An active one loses it, so a search by
        // its old tag no longer finds this object.
        if (m_Camera?.SceneObject is { IsActiveSelf: true } preview)
        {
            preview.Tag = SceneObject.Untagged;
            preview.SetActive(false);
        }
    }
}
