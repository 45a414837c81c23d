/*
 * Shows the strength and direction of the wind through a chain of tweens, each started as the last
 * completes. Announce resets the panel, writes the numbers and turns the arrow, then FadeIn,
 * FadeOut and Move2Up carry it to the corner. mState tells whether such a run is under way: it
 * leaves None when a run starts and returns to it at the corner. DisableWind is a separate run
 * that starts only from None.
 */
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Tweens;

/// <summary>Announces the wind large in the middle, then shrinks to its corner.</summary>
public sealed class UIWind_Indicator : OlderPanel
{
    private const float LeastShownWind = 0.01f;
    private const double LeastNumber = 0.1;
    private const float CornerScale = 0.5f;

    public CanvasText txt_WindNum = null!, windChange = null!;
    public CanvasImage img_Indicator = null!;
    public Transform anchor = null!, anchorInd = null!, windInitPos = null!;
    public ClipPlayer mAnimation = null!;
    public float t_FadeIn = 0.4f, t_Move = 0.3f, t_fadeOut = 0.1f;

    /// <summary>The size the indicator swells to as it appears.</summary>
    public Vector3 t_Scale = new(1.1f);

    private Quaternion qua_indi;

    /// <summary>Degrees between the wind and the up axis.</summary>
    private float rad;

    public enum UIState { None, ChangeWind, DisableWind }

    public UIState mState { get; private set; }

    /// <summary>
    /// Rounds to two decimals but never goes below 0.1, so a wind of 0.05 still reads 0.1.
    /// </summary>
    public static double GetWindNum(Vector3 windVec) => Math.Max(LeastNumber, Math.Round(windVec.Length(), 2));

    public void OnInit() => SceneObject.SetActive(false);

    public void showWindUI(Vector3 windVec, Vector3 windVecWithBuff) => Announce(windVec, windVecWithBuff, fadesIn: true);

    /// <summary>
    /// During another run the numbers, arrow and position are refreshed, but no second fade is
    /// started.
    /// </summary>
    public void showRemoveWindUI(Vector3 windVec, Vector3 windVecWithBuff) => Announce(windVec, windVecWithBuff, mState == UIState.None);

    public void ResetUI() => (Transform.Position, Transform.LocalScale) = (windInitPos.Position, Vector3.One);

    public void SetWindNum(Vector3 windVec, Vector3 windVecWithBuff)
    {
        txt_WindNum.Text = $"{GetWindNum(windVecWithBuff):F1}";
        // The difference is taken between the two displayed strengths: 3 without the buff and 1.2
        // with it give 1.8.
        windChange.Text = $"{GetWindNum(windVec) - GetWindNum(windVecWithBuff):F1}";
    }

    public void SetIndicator(Vector3 windVec)
    {
        rad = Vector3.Angle(windVec.Unit, Vector3.Up);
        Transform arrow = img_Indicator.Transform;
        // The angle has no sign, so the side comes from X. A wind along +X gives -90 - 180 = -270
        // degrees, one along -X gives 90 - 180 = -90, and straight up gives -180.
        qua_indi = Quaternion.FromEuler(arrow.Euler with { Z = (windVec.Unit.X >= 0f ? -rad : rad) - 180f });
        arrow.Rotation = qua_indi;
    }

    /// <summary>
    /// The steps last 0.2, 0.1, 0.5 and 0.8 seconds, so FadeOut starts after about 1.6, just after
    /// the message sent at 1.5.
    /// </summary>
    public void FadeIn()
    {
        Transform arrow = img_Indicator.Transform;
        Transform.LocalScale = new(0.2f);
        arrow.Position = anchorInd.Position - (arrow.Forward - arrow.Up) / 2f;
        Transform.TweenScale(t_Scale, 0.2f).OnComplete(() =>
            Transform.TweenScale(Vector3.One, 0.1f).OnComplete(() =>
                arrow.TweenPosition(anchorInd.Position, 0.5f).OnComplete(() =>
                    Tween.Delay(0.8f, FadeOut, SceneObject))));
        After(1.5f, static () => MessageBus.Broadcast("ON_SHOW_SKILL_BTN"));
    }

    public void FadeOut()
    {
        Transform.TweenScale(new(CornerScale), t_fadeOut).Eased(Easing.CubicOut);
        // Only the move leads on to Move2Up; the scaling beside it takes the same time.
        Transform.TweenPosition(anchor.Position, t_fadeOut).OnComplete(Move2Up);
    }

    /// <summary>
    /// Sets the exact corner position and a scale of 0.556, which then settles to 0.5. The state is
    /// already None while that last tween runs.
    /// </summary>
    public void Move2Up()
    {
        (Transform.Position, Transform.LocalScale) = (anchor.Position, new(0.556f));
        Transform.TweenScale(new(CornerScale), 0.1f).Eased(Easing.CubicIn);
        mState = UIState.None;
    }

    public void DisableWind()
    {
        if (mState != UIState.None)
            return;
        // Set before the move, so that a second call is refused until the clip has ended and the
        // panel is back in its corner.
        mState = UIState.DisableWind;
        Transform.TweenPosition(windInitPos.Position, 0.2f).OnComplete(() =>
            After(Play(mAnimation, "WindDisableAni"), () => (Transform.Position, mState) = (anchor.Position, UIState.None)));
    }

    private void Announce(Vector3 wind, Vector3 windWithBuff, bool fadesIn)
    {
        // Judged with the buff applied: a wind that the buff brings down to 0.01 or less leaves
        // the panel as it was.
        if (windWithBuff.Length() <= LeastShownWind)
            return;
        SceneObject.SetActive(true);
        ResetUI();
        SetWindNum(wind, windWithBuff);
        SetIndicator(windWithBuff);
        if (fadesIn)
            StartTask(FadeInNextFrame());
    }

    private IEnumerator<Wait> FadeInNextFrame()
    {
        // Set before the wait, so DisableWind is already refused in the frame before FadeIn.
        mState = UIState.ChangeWind;
        yield return Wait.Frame;
        FadeIn();
    }
}
