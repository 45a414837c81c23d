/*
 * Builds twelve dots around a centre and lights them in step with the time a shot takes to
 * prepare. OnPrepareShoot starts the timing, FrameStep advances it and lights the dots, and
 * OnReset hides the ring when the time is full. OnCancelPrepare stops the timing and runs the ring
 * backwards before the same reset. Both calls do nothing unless Open holds at that moment.
 */
using Ridgeline.Engine.Tweens;

/// <summary>A ring of dots that lights up while a beginner's shot is being prepared.</summary>
public sealed class UIProgressTip : Component
{
    private const int maxCount = 12;
    private const int ShownBelowLevel = 4;
    private const float CancelSeconds = 0.1f;

    public Transform parentTrans = null!;
    public Template goPoint = null!;
    public ShootView? view;

    private readonly List<CanvasImage> pointList = [];
    private float timer, length, progress;
    private bool startTiming;
    private int maxValue;

    /// <summary>
    /// The view is tested first, so a missing or destroyed one gives false before its mediator is
    /// read.
    /// </summary>
    public bool Open =>
        view.IsAlive() && UIManager.showPrepareProgress(view.mMediator.CurPlayer.choosenFieldID) && maxValue < ShownBelowLevel;

    public void OnInIt()
    {
        maxValue = kalvo.Player.instance.s_primaryMaxLevel;
        // Looping up to the count lets OnInIt run again without adding dots, so that a repeat call
        // just refreshes maxValue.
        while (pointList.Count < maxCount)
        {
            SceneObject dot = goPoint.Instantiate(parentTrans);
            // The list's count is read before the dot is added, so the dots stand at 0, -30, -60
            // degrees and so on to -330.
            dot.Transform.LocalEuler = new(0f, 0f, -360f / maxCount * pointList.Count);
            pointList.Add(dot.Require<CanvasImage>());
        }
    }

    public void OnPrepareShoot(float length)
    {
        if (!Open)
            return;
        (startTiming, this.length) = (true, length);
        parentTrans.SceneObject.SetActive(true);
    }

    public void OnCancelPrepare()
    {
        if (!Open)
            return;
        // Without this FrameStep would go on lighting dots while the tween puts them out.
        startTiming = false;
        Tween.Value(progress, 0f, CancelSeconds, share => PlayRotateAni(share, isCancel: true), SceneObject).OnComplete(OnReset);
    }

    /// <summary>Lights the dots up to the share or, when cancelling, puts out those beyond it.</summary>
    public void PlayRotateAni(float progress, bool isCancel)
    {
        // Rounding up lights the first dot as soon as the share is above 0: 0.01 gives 1, 0.5
        // gives 6.
        int lit = (int)MathF.Ceiling(maxCount * progress);
        for (int index = 0; index < pointList.Count; index++)
        {
            // Lighting touches the dots below lit and cancelling those from lit on, and the rest
            // keep their colour.
            if (index < lit != isCancel)
                pointList[index].Colour = isCancel ? Colour.Clear : Colour.White;
        }
    }

    public void OnReset()
    {
        (startTiming, progress, length, timer) = (false, 0f, 0f, 0f);
        parentTrans.SceneObject.SetActive(false);
        // Cancelling at a share of 0 clears the whole ring.
        PlayRotateAni(0f, isCancel: true);
    }

    protected override void CreateStep() => OnInIt();

    protected override void FrameStep()
    {
        if (!startTiming)
            return;
        timer += Clock.Delta;
        progress = timer / length;
        PlayRotateAni(progress, isCancel: false);
        if (progress >= 1f)
            OnReset();
    }
}
