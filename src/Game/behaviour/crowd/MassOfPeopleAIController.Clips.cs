/*
 * Turns logical clip names into the figure's own clips, plays them with a fade and poses the held
 * item to match. GetCrossAnimName leaves its fade in curCrossTime, which PlayAnimClip then uses,
 * and both depend on preAnimName, the last name asked for. The Init methods fill the dictionaries
 * behind this; InitAnimCrossData reads the clip set of skinPlayer, so the player has to be there
 * first.
 */
using kalvo;
using Ridgeline.Engine.Animation;

// States ask for clips by logical names, which the figure's AnimMopAction row maps to the clips of its animation set.
public sealed partial class MassOfPeopleAIController
{
    public const string animIdle = "Idle";
    public const string animDeath = "Death";
    public const string animDeath1 = "Death1";
    public const string animDeath2 = "Death2";
    public const string animAttack = "Attack";
    public const string animAim = "Aim";
    public const string animWalk1 = "Walk1";
    public const string animRun1 = "Run1";
    public const string animWalk2 = "Walk2";
    public const string animRun2 = "Run2";
    public const string animWalk3 = "Walk3";
    public const string animRun3 = "Run3";
    public const string animReload = "Reload";
    public const string animLook = "Look";
    public const string animScare = "Scare";
    public const string animCrouchIdle = "CrouchIdle";
    public const string animCrouchAim = "CrouchAim";
    public const string animCrouchAttack = "CrouchAttack";
    public const string animCrouchWalk = "CrouchWalk";
    public const string animCrouchReload = "CrouchReload";
    public const string animCrouchDeath = "CrouchDeath";
    public const string animTalk1 = "Talk1";
    public const string animTalk2 = "Talk2";
    public const float CrossDefaultTime = 0.2f;
    private const string Crouch = "crouch";
    private const string TransitionMark = "_cross";

    /// <summary>
    /// Logical name to clip name. An empty value means that the figure has no such clip, and
    /// DoDeath may replace the entry for "Death".
    /// </summary>
    private readonly Dictionary<string, string> animNameDict = [];

    /// <summary>By the name being left, then by the next: a fade in seconds, or a transition clip.</summary>
    private readonly Dictionary<string, Dictionary<string, string>> animCrossDict = [];

    /// <summary>The AnimHandItem row of each clip that has one.</summary>
    private readonly Dictionary<string, int> animHandItemDict = [];

    /// <summary>
    /// The logical name last given to PlayAnimClip, not the clip it stood for. Empty means that
    /// there is nothing to fade from.
    /// </summary>
    private string preAnimName = "";

    public bool isCrouch { get; set; }

    /// <summary>The chance of crouching for a reload.</summary>
    public float crouchRamdom { get; private set; }

    public string specialAnimName { get; private set; } = "";

    /// <summary>Seconds of the fade into the next clip.</summary>
    public float curCrossTime { get; set; }

    /// <summary>The transition clip that leads to that clip; or else empty, with <see cref="curCrossTime"/> set for the fade.</summary>
    public string GetCrossAnimName(string animName)
    {
        // With nothing to leave there is no fade, and a name without a row gets the default. A row
        // that does not list the next clip leaves curCrossTime as it was. An exit such as "0.35"
        // sets that many seconds, while text with the mark after its first character is returned
        // as a clip. Other text that is not a number gives 0.
        if (preAnimName == "")
            curCrossTime = 0f;
        else if (!animCrossDict.TryGetValue(preAnimName, out Dictionary<string, string>? exits))
            curCrossTime = CrossDefaultTime;
        else if (!exits.TryGetValue(animName, out string? exit))
            return "";
        else if (exit.IndexOf(TransitionMark, StringComparison.Ordinal) > 0)
            return exit;
        else
            curCrossTime = Numbers.TryParseFloat(exit, out float seconds) ? seconds : 0f;
        return "";
    }

    /// <summary>A clip that has already been started is left to play.</summary>
    public void PlayAnimClip(string animName)
    {
        if (skinPlayer is null || animName == "" || animNameDict.Count == 0 || animName == preAnimName)
            return;
        // Stored before the look-up, so a name without a clip also counts as the one being left,
        // and asking for it again returns early.
        preAnimName = animName;
        // From here on animName holds the real clip name, which is also the key that
        // ModifyHandItem needs.
        if (!GetRealAnimName(ref animName))
            return;
        skinPlayer.CrossFade(animName, MathF.Max(curCrossTime, 0f));
        ModifyHandItem(animName);
    }

    /// <summary>Plays a clip by its own name, without a fade, and returns its length.</summary>
    public float PlayRealAnimClip(string animName)
    {
        if (skinPlayer is null || animName == "")
            return 0f;
        // Leaves preAnimName and the held item alone. PlayAnimClip will therefore still ignore the
        // logical name it was last given, even though another clip has played since.
        skinPlayer.Play(animName);
        return skinPlayer.Length;
    }

    /// <summary>
    /// Lets the same clip start again, as PlayAnimClip ignores a repeated name. The next
    /// GetCrossAnimName then gives a fade of 0.
    /// </summary>
    public void ClearAttackPreAnim() => preAnimName = "";

    /// <summary>
    /// Set real when animName is already a clip's own name. A logical name without a clip leaves
    /// isCrouch unchanged.
    /// </summary>
    public void CheckCrouchByAnim(string animName, bool real)
    {
        if (real || GetRealAnimName(ref animName))
            isCrouch = animName.Contains(Crouch, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// Stores its result as well as returning it, and can only turn crouching on. Without a brain
    /// the comparison is false.
    /// </summary>
    public bool CheckCrouchForAttack() => isCrouch = isCrouch || brain?.IsCrouch > 0;

    /// <summary>
    /// With both extra clips, rolls of 0 to 32 give Death1, 33 to 65 Death2 and the rest Death.
    /// With one extra clip, 0 to 50 pick it. A roll of 40 thus means Death2 when both exist, but
    /// Death1 when only that one does.
    /// </summary>
    public string GetRandomDeath() => (HasClipFor(animDeath1), HasClipFor(animDeath2), Chance.Range(0, 100)) switch
    {
        (true, true, <= 32) or (true, false, <= 50) => animDeath1,
        (true, true, <= 65) or (false, true, <= 50) => animDeath2,
        _ => animDeath,
    };

    /// <summary>
    /// A new logical name needs its pair here; otherwise GetRealAnimName takes it for the clip's
    /// own name.
    /// </summary>
    private static (string Name, string Clip)[] ClipsOf(AnimMopActionDefine row) =>
    [
        (animIdle, row.Idle), (animDeath, row.Death), (animDeath1, row.Death1), (animDeath2, row.Death2), (animAttack, row.Attack),
        (animAim, row.Aim), (animWalk1, row.Walk1), (animRun1, row.Run1), (animWalk2, row.Walk2), (animRun2, row.Run2),
        (animWalk3, row.Walk3), (animRun3, row.Run3), (animReload, row.Reload), (animLook, row.Look), (animScare, row.Scare),
        (animCrouchIdle, row.CrouchIdle), (animCrouchAim, row.CrouchAim), (animCrouchAttack, row.CrouchAttack),
        (animCrouchWalk, row.CrouchWalk), (animCrouchReload, row.CrouchReload), (animCrouchDeath, row.CrouchDeath),
        (animTalk1, row.Talk1), (animTalk2, row.Talk2),
    ];

    /// <summary>In order of precedence: a row holds one transition.</summary>
    private static (string Name, string Text)[] ExitsOf(AnimMopActionCrossDefine row) =>
    [
        (animWalk1, row.Walk1), (animWalk2, row.Walk2), (animWalk3, row.Walk3), (animRun1, row.Run1), (animRun2, row.Run2),
        (animRun3, row.Run3), (animIdle, row.Idle), (animAttack, row.Attack), (animAim, row.Aim), (animReload, row.Reload),
        (animDeath, row.Death), (animCrouchWalk, row.CrouchWalk), (animCrouchIdle, row.CrouchIdle),
        (animCrouchAttack, row.CrouchAttack), (animCrouchDeath, row.CrouchDeath), (animCrouchReload, row.CrouchReload),
        (animTalk1, row.Talk1), (animTalk2, row.Talk2), (animLook, row.Look), (animScare, row.Scare),
    ];

    /// <summary>
    /// Both a missing entry and an empty one count as no clip, whereas GetRealAnimName lets a
    /// missing name through.
    /// </summary>
    private bool HasClipFor(string animName) => animNameDict.GetValueOrDefault(animName, "") != "";

    /// <summary>A name that is not a logical one stands for itself. False when the figure has no clip for it.</summary>
    private bool GetRealAnimName(ref string name)
    {
        name = animNameDict.GetValueOrDefault(name, name);
        return name != "";
    }

    private void InitAnimNameDict(int mopAnimID)
    {
        // An ID of zero or less keeps the present names. A positive ID without a row leaves the
        // dictionary empty, and PlayAnimClip then does nothing.
        if (mopAnimID <= 0)
            return;
        animNameDict.Clear();
        if (Tables.GetAnimMopActionByID(mopAnimID) is not { } row)
            return;
        foreach ((string name, string clip) in ClipsOf(row))
            animNameDict[name] = clip;
    }

    private void InitAnimCrossData()
    {
        animCrossDict.Clear();
        // Keeps the first filled exit in the order of ExitsOf: a row with both Walk1 and Idle
        // keeps Walk1. Two rows for the same clip set and AnimName would make Add throw.
        foreach (AnimMopActionCrossDefine row in Tables.AnimMopActionCross.Where(row => row.AnimFile == skinPlayer?.Clips?.Name))
            animCrossDict.Add(row.AnimName, ExitsOf(row).Where(static exit => exit.Text != "").Take(1).ToDictionary());
    }

    private void InitHandItemData(FigurePlayer player, int itemType)
    {
        animHandItemDict.Clear();
        foreach (AnimHandItemDefine row in Tables.AnimHandItem)
        {
            // A row with no position, rotation or scale would change nothing, so it is left out.
            // Where several rows name one clip, the first wins.
            bool hasPose = row.ItemPos.Count + row.ItemRot.Count + row.ItemScale.Count > 0;
            if (row.HandItemType == itemType && hasPose && player.ContainsAnimClipByName(row.AnimName))
                animHandItemDict.TryAdd(row.AnimName, row.ID);
        }
    }

    private void ModifyHandItem(string realAnimName)
    {
        // A clip without a row leaves the item in the pose that the last one gave it. In the same
        // way, an empty list below leaves that part of the pose alone.
        if (emitter is null || handItem is null || !animHandItemDict.TryGetValue(realAnimName, out int id))
            return;
        AnimHandItemDefine pose = Tables.GetAnimHandItemByID(id)!;
        if (pose.ItemPos.Count > 0)
            handItem.LocalPosition = mirta.Utils.GetVector3(pose.ItemPos);
        if (pose.ItemRot.Count > 0)
            handItem.LocalEuler = mirta.Utils.GetVector3(pose.ItemRot);
        if (pose.ItemScale.Count > 0)
            handItem.LocalScale = mirta.Utils.GetVector3(pose.ItemScale);
    }
}
