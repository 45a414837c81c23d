/*
 * Tries out walking and running speeds on one spawned figure. StartStep loads the speed table and
 * spawns the figure, and FrameStep lists its gaits as toggles once its clips are there. The change
 * button takes the chosen gait and the typed speed and halts the figure; from then on each left
 * click sends it walking until it arrives and idles. The save button puts the speed last applied
 * into the gait's row.
 */
using kalvo;
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Navigation;

/// <summary>Walks a crowd figure to clicked points at a typed speed, to match each gait's speed to its clip.</summary>
public sealed class MopMovementCtrl : Component
{
    private const float StoppingDistance = 0.1f;
    private const float HalfWidth = 2.3f;
    private const float HalfDepth = 5f;

    public Template? skinTemplate;
    public CanvasButton saveBtn = null!, changeBtn = null!;
    public Transform animGroup = null!;
    public Template toggle = null!;
    public CanvasInputField speedInput = null!;
    public FigurePlayer? playerSkin;
    public NavAgent? agent;
    public Vector3 targetPos;
    public bool isUpdate;
    public string idleName = "";
    public float clipMoveSpeed;
    public string selectClipName = "";
    public bool init;

    /// <summary>The rows of the AnimMovement table by clip name, and a speed of 1 for any other gait.</summary>
    public Dictionary<string, AnimMovementDefine> movementDict = [];

    /// <summary>
    /// True from a click until arrival, so the idle clip is started once and not on every frame.
    /// </summary>
    private bool isWalking;

    /// <summary>A gait or an idle is named so after its first letter: "mop_Walk" is one, "Walk" is not.</summary>
    public static bool Names(string clipName, string kind) => clipName.ToLowerInvariant().IndexOf(kind, StringComparison.Ordinal) > 0;

    public void OnClickChange()
    {
        selectClipName = ClipToggles.Selected(animGroup);
        if (agent is null || !Numbers.TryParseFloat(speedInput.Text, out float speed))
            return;
        // Halts the agent and shows the idle; the new speed is seen at the next click, when Test
        // releases it.
        clipMoveSpeed = speed;
        (agent.StoppingDistance, agent.Speed, agent.IsStopped) = (StoppingDistance, clipMoveSpeed, true);
        playerSkin?.Play(idleName);
        (isUpdate, isWalking) = (true, false);
    }

    public void OnClickSave()
    {
        // The row is the same object that the loaded table holds, so the table sees the new speed
        // at once. The value is the one OnClickChange accepted, not the text now in the field.
        if (movementDict.TryGetValue(selectClipName, out AnimMovementDefine? row))
            row.Speed = clipMoveSpeed;
    }

    protected override void CreateStep()
    {
        changeBtn.Clicked += OnClickChange;
        saveBtn.Clicked += OnClickSave;
    }

    protected override void StartStep()
    {
        // The table is read from csvData, so the data must be initialised first. If two rows share
        // a name, the later one wins.
        DataManager.Instance.InitData();
        foreach (AnimMovementDefine row in DataManager.Instance.csvData.AnimMovement)
            movementDict[row.AnimName] = row;
        if (skinTemplate is null)
        {
            Log.Error("没有找到次要靶子带动画的预制体");
            Enabled = false;
            return;
        }

        SceneObject figure = skinTemplate.Instantiate(Vector3.Zero, Quaternion.FromEuler(0f, 180f, 0f));
        agent = figure.Get<NavAgent>() ?? figure.Add<NavAgent>(added => added.BaseOffset = 0f);
        playerSkin = figure.GetInTree<FigurePlayer>();
    }

    protected override void FrameStep()
    {
        // Clips can still be null in the first frames, so this is tried each frame until they are
        // there; init then stops it.
        if (!init && playerSkin?.Clips is { } clips)
            ListClips(clips);
        if (isUpdate && agent is not null)
            Test(agent);
    }

    private void ListClips(AnimationSet clips)
    {
        init = true;
        foreach (Clip clip in clips.Clips.Where(clip => Names(clip.Name, "walk") || Names(clip.Name, "run")))
        {
            // A gait without a table row gets one in this dictionary only, so the table itself
            // does not grow.
            if (!movementDict.ContainsKey(clip.Name))
                movementDict[clip.Name] = new() { AnimName = clip.Name, Speed = 1f };
            // The child count is taken before the new toggle is made, so in an empty group the
            // first gets index 0 and starts on.
            CanvasToggle made = ClipToggles.Add(toggle, animGroup, clip.Name, animGroup.Children.Count);
            made.Changed += isOn => ShowSpeed();
        }

        idleName = clips.Clips.FirstOrDefault(clip => Names(clip.Name, "idle"))?.Name ?? "";
        // The first toggle was switched on inside Add, before ShowSpeed was attached to it, so its
        // speed has to be shown here.
        ShowSpeed();
    }

    private void ShowSpeed()
    {
        if (movementDict.TryGetValue(ClipToggles.Selected(animGroup), out AnimMovementDefine? row))
            speedInput.Text = row.Speed.ToText();
    }

    private void Test(NavAgent walker)
    {
        if (InputState.Current.WentDown(Key.MouseLeft))
        {
            // The click is only a signal: the target is random, with x from −2.3 to 2.3 and z from
            // −5 to 5, wherever the pointer is.
            targetPos = new(Chance.Range(-HalfWidth, HalfWidth), 0f, Chance.Range(-HalfDepth, HalfDepth));
            walker.SetDestination(targetPos);
            walker.IsStopped = false;
            playerSkin?.Play(selectClipName);
            isWalking = true;
        }
        else if (isWalking && !walker.IsPathPending && walker.RemainingDistance <= walker.StoppingDistance)
        {
            walker.IsStopped = true;
            playerSkin?.Play(idleName);
            isWalking = false;
        }
    }
}
