/*
 * Shows a figure and lets its clips be played singly or as a chain of first, cross and after clip.
 * StartStep makes the figure, and FrameStep waits for its clips and fills the toggle groups once.
 * The buttons read the chosen names from those groups and play them through PlayAnim, with delayed
 * calls between the links of a chain.
 */
using Ridgeline.Engine.Animation;

/// <summary>Plays a crowd figure's clips on a turntable, alone or chained through a cross-fade clip.</summary>
public sealed class CheckAnimCtrl : Component
{
    private const string CrossMark = "_cross";
    /// <summary>
    /// Serves both as the lower limit and as the value for unreadable text: "0.05" and "abc" give
    /// 0.1, "0.3" stays.
    /// </summary>
    private const float ShortestFade = 0.1f;

    /// <summary>How long a looping clip plays before the next in a chain.</summary>
    private const float LoopSeconds = 2f;

    private static readonly Vector3 FigurePlace = new(0f, -200f, 0f);

    public Template? skinTemplate;
    public Transform preGroup = null!, afterGroup = null!, crossGroup = null!;
    public CanvasButton clearBtn = null!, oneBtn = null!, moreBtn = null!;
    public CanvasToggle rotateToggle = null!, crossToggle = null!, blendToggle = null!;
    public Template toggle = null!;
    public CanvasInputField crossTimeInput = null!;
    public List<string> animNameList = [];
    public List<string> crossAnimNameList = [];

    /// <summary>Clip name to whether it loops.</summary>
    public Dictionary<string, bool> clipLoopDict = [];

    public FigurePlayer? playerSkin;
    public bool init;
    public int crossIndex;
    public int preAfterIndex;
    public TouchHelp? touch;

    /// <summary>Seconds, from the field; never under a tenth.</summary>
    public float CrossSeconds =>
        MathF.Max(Numbers.TryParseFloat(crossTimeInput.Text, out float seconds) ? seconds : ShortestFade, ShortestFade);

    public void PlayAnim(string clipName)
    {
        if (clipName.Length == 0 || playerSkin is null)
            return;
        // Read when the clip starts, so flipping the toggle during a chain affects the clips still
        // to come.
        if (crossToggle.IsOn)
            playerSkin.CrossFade(clipName, CrossSeconds);
        else
            playerSkin.Play(clipName);
    }

    public void OnClickOne() => PlayAnim(ClipToggles.Selected(preGroup));

    public void OnClickClear() => playerSkin?.Stop();

    public void OnClickMore()
    {
        // The names are taken at the click, so choosing other clips while the chain runs does not
        // change it.
        string pre = ClipToggles.Selected(preGroup), cross = ClipToggles.Selected(crossGroup), after = ClipToggles.Selected(afterGroup);
        PlayAnim(pre);
        // If the first clip loops and the cross clip lasts 0.5 seconds, the cross starts after 2
        // seconds and the last clip after 2.5.
        kalvo.Game.DelayedCall(() => PlayNext(cross, after), PlaysFor(pre));
    }

    protected override void CreateStep()
    {
        oneBtn.Clicked += OnClickOne;
        moreBtn.Clicked += OnClickMore;
        clearBtn.Clicked += OnClickClear;
        // There is no figure to rotate until StartStep has made one, hence the null check.
        rotateToggle.Changed += isOn => touch?.canRotate = isOn;
    }

    protected override void StartStep()
    {
        if (skinTemplate is null)
        {
            Log.Error("没有找到次要靶子带动画的预制体");
            // Without a figure there will be no clips to wait for.
            Enabled = false;
            return;
        }

        SceneObject figure = skinTemplate.Instantiate(Transform);
        (figure.Transform.LocalPosition, figure.Transform.LocalScale) = (FigurePlace, new(100f));
        figure.Transform.LocalEuler = new(0f, 180f, 0f);
        touch = figure.Add<TouchHelp>();
        touch.autoRotate = false;
        playerSkin = figure.GetInTree<FigurePlayer>();
    }

    protected override void FrameStep()
    {
        // The clips may not be there in the first frames, so this tries again until they are; init
        // then keeps the toggles from being added twice.
        if (init || playerSkin?.Clips is not { } clips)
            return;
        init = true;
        foreach (Clip clip in clips.Clips)
            List(clip);
    }

    private void List(Clip clip)
    {
        clipLoopDict[clip.Name] = clip.Loops;
        // A cross clip is offered only in its own group, whatever the case of the mark in its
        // name.
        if (clip.Name.Contains(CrossMark, StringComparison.OrdinalIgnoreCase))
        {
            crossAnimNameList.Add(clip.Name);
            ClipToggles.Add(toggle, crossGroup, clip.Name, crossIndex++);
            return;
        }

        animNameList.Add(clip.Name);
        ClipToggles.Add(toggle, preGroup, clip.Name, preAfterIndex);
        // The index moves on only here, so a clip has the same place in both groups.
        ClipToggles.Add(toggle, afterGroup, clip.Name, preAfterIndex++);
    }

    private void PlayNext(string cross, string after)
    {
        // Without blending the cross clip is skipped and the last one follows the first directly.
        if (!blendToggle.IsOn)
        {
            PlayAnim(after);
            return;
        }

        if (!crossAnimNameList.Contains(cross))
        {
            Log.Error("没有过度动画");
            return;
        }

        PlayAnim(cross);
        // The name came from the list that List fills, which proves that the player and its clips
        // exist. The wait is the clip's full length, even if it loops.
        kalvo.Game.DelayedCall(() => PlayAnim(after), playerSkin!.Clips!.Find(cross)!.Length);
    }

    /// <summary>
    /// A looping clip has no end to wait for, so it gets a fixed time; an unknown or empty name
    /// gives zero and the chain moves on without a wait.
    /// </summary>
    private float PlaysFor(string clipName) =>
        clipLoopDict.GetValueOrDefault(clipName) ? LoopSeconds : playerSkin?.Clips?.Find(clipName)?.Length ?? 0f;
}
