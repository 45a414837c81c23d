/// <summary>A crowd figure's state that fades into its clip, or reaches it through a transition clip.</summary>
public abstract class StateCrossAnim(MassOfPeopleAIController figure, FSMManager manager)
    : FSMStateBase<MassOfPeopleAIController>(figure, manager)
{
    private string mCurAnimName = "";
    private float mCrossTime;
    private float mLastUpdateTime;

    /// <summary>A transition clip is playing.</summary>
    private bool mIsUpdate;

    /// <summary>The clip starts again even when it is the one playing.</summary>
    protected virtual bool Restarts => false;

    public sealed override void OnEnter()
    {
        mLastUpdateTime = 0f;
        mIsUpdate = false;
        mCurAnimName = ChooseAnim();
        if (mCurAnimName == "")
            return;
        string transition = owner.GetCrossAnimName(mCurAnimName);
        if (Restarts)
            owner.ClearAttackPreAnim();
        mIsUpdate = transition != "";
        mCrossTime = owner.PlayRealAnimClip(transition);
        if (!mIsUpdate)
            owner.PlayAnimClip(mCurAnimName);
    }

    public sealed override void OnStay()
    {
        if (!mIsUpdate)
            return;
        mLastUpdateTime += Clock.Delta;
        if (mLastUpdateTime <= mCrossTime)
            return;
        owner.PlayAnimClip(mCurAnimName);
        mIsUpdate = false;
    }

    /// <summary>The logical name of the state's clip.</summary>
    protected abstract string ChooseAnim();
}
