using Ridgeline.Engine.Particles;

/// <summary>The marker on the ground at which the grenade is thrown.</summary>
public sealed class GrenadeAttackRangeCtrl : Component
{
    private const float MarkerHeight = 0.1f;

    public SceneObject effect = null!;

    /// <summary>The shortest throw.</summary>
    public float mBeyondLength;

    /// <summary>A template value that nothing reads: the marker lies on the ground as it is.</summary>
    public float mShadowPlane;

    private readonly Subscriptions subscriptions = new();
    private List<ParticleSystem> mPs = [];
    private float mDistanceMaxTarget;
    private Vector3 mCenterPos;
    private Vector3 mOriginCenterPos;

    public Vector3 GetGrenadeEffectCenter() => effect.Transform.Position;

    public void ShowEffect(bool show, float distance)
    {
        effect.SetActive(show);
        if (!show)
        {
            mPs.ForEach(system => system.Stop());
            return;
        }

        mDistanceMaxTarget = distance;
        mCenterPos = mOriginCenterPos = new(0f, MarkerHeight, distance / 2f + mBeyondLength);
        RestoreEffectPos();
        mPs.ForEach(system => system.Play());
    }

    /// <summary>Follows the aim: the higher its pitch between the two limits, the farther the throw.</summary>
    public void MoveEffect(Vector3 rot, float min, float max)
    {
        mCenterPos.Z = (1f - (rot.X - min) / (max - min)) * mDistanceMaxTarget + mBeyondLength;
        Place(mCenterPos, rot.Y);
    }

    public void RestoreEffectPos() => Place(mOriginCenterPos, 0f);

    protected override void CreateStep()
    {
        mPs = SceneObject.GetAllInTree<ParticleSystem>(includeInactive: true);
        mCenterPos = mOriginCenterPos = effect.Transform.LocalPosition;
        subscriptions.Add<Vector3, float, float>("GRENADE_MOVE_EFFECT", MoveEffect);
        subscriptions.Add("GRENADE_SHOW_EFFECT", RestoreEffectPos);
    }

    /// <summary>The marker can outlive the component, and would otherwise glow on.</summary>
    protected override void DestroyStep()
    {
        subscriptions.Clear();
        mPs.ForEach(system => system.IfAlive()?.Stop());
        mPs = [];
    }

    private void Place(Vector3 centre, float yaw) => (effect.Transform.LocalPosition, Transform.LocalEuler) = (centre, new(0f, yaw, 0f));
}
