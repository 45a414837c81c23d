/*
 * Runs a dropped item from its appearance to its collection. StartStep creates the display effect
 * and thereby switches on FrameStep, which grows and turns the item until its time is up. PickUp
 * then ends those updates and starts the flight, and Arrive destroys the item and announces its
 * id. InitData has to run before that, since it supplies the id, scale and destination.
 */
using Ridgeline.Engine.Tweens;

/// <summary>A dropped item: it grows and turns, and after a while flies to the player.</summary>
public sealed class AutoRotation : Component
{
    private const float FlightSeconds = 1f;
    private const float CollectedScale = 0.1f;

    /// <summary>Degrees a second.</summary>
    public int mAutoRotationSpeed = 100;

    /// <summary>
    /// Seconds from the first update until the item is collected by itself.
    /// </summary>
    public float mHideTime = 5f;
    public string mDisplayEffectName = "diaoluo_wupin";
    public float mScaleTime = 2f;

    private float mHideDletaTime;
    /// <summary>
    /// Gates FrameStep: set when the effect exists, cleared by PickUp.
    /// </summary>
    private bool mBeginUpdate;
    private float mScale;
    private int mItemID;
    private SceneObject? mEffect;
    private TargetManager? mTargetMgr;
    private Vector3 mPos;

    /// <param name="pos">Where it flies when it is picked up.</param>
    public void InitData(int itemID, float scale, Canvas? c, Vector3 destPos, TargetManager targetMgr, Vector3 pos) =>
        (mItemID, mScale, mTargetMgr, mPos) = (itemID, scale, targetMgr, pos);

    /// <summary>
    /// Clearing the flag stops FrameStep, which would otherwise overwrite the shrinking scale each
    /// frame and start a second pickup.
    /// </summary>
    public void PickUp()
    {
        (mHideDletaTime, mBeginUpdate) = (0f, false);
        Transform.TweenPosition(mPos, FlightSeconds);
        Transform.TweenScale(new(CollectedScale), FlightSeconds);
        StartTask(Arrive());
    }

    protected override void StartStep()
    {
        Template? template = Asset.Find<Template>(Mirta.GlobalConstans.EFFECT_PATH + mDisplayEffectName);
        mEffect = template?.Instantiate(Transform.Position, Quaternion.Identity);
        mEffect?.Transform.LocalScale = Vector3.One;
        // Without an effect the item neither grows nor times out, and is collected only if PickUp
        // is called from elsewhere.
        mBeginUpdate = mEffect is not null;
    }

    protected override void FrameStep()
    {
        if (!mBeginUpdate)
            return;
        mHideDletaTime += Clock.Delta;
        if (mHideDletaTime > mHideTime)
        {
            PickUp();
            mTargetMgr?.RemoveDropItem(this);
        }
        else if (mHideDletaTime > 0f)
        {
            // Growth is linear and then holds: with a scale of 2 and 2 s to grow, the size is 0.5
            // after 0.5 s and stays at 2 from 2 s on.
            Transform.LocalScale = new(mScale * Scalar.Clamp01(mHideDletaTime / mScaleTime));
            // The pivot is the item's own position, so it turns on the spot.
            Transform.Orbit(Transform.Position, Vector3.Up, -mAutoRotationSpeed * Clock.Delta);
        }
    }

    protected override void DestroyStep() => EngineUtils.SafeDestroy(mEffect);

    private IEnumerator<Wait> Arrive()
    {
        yield return Wait.Seconds(FlightSeconds);
        // No yield follows, so the broadcast still runs after this call.
        SceneObject.Destroy();
        MessageBus.Broadcast("ADD_PLAYER_BUFF", mItemID);
    }
}
