/*
 * Lets story messages steer a target and puts it into a saved state when a movie is skipped. The
 * Hear helpers subscribe to a message, look for this target among the ids in its text and run the
 * given action only if it is named and alive. HearNumber and HearFlag build on HearText and drop
 * values that do not parse. CreateStep registers the messages shared by all controllers through
 * HearCommonStoryMessages, and DestroyStep ends the subscriptions.
 */
using Mirta;
using Ridgeline.Engine.Animation;

// A story message names targets by their rows, "101#102", and may give each a value, "101#102|true#false".
public abstract partial class BaseAIController
{
    private const char PartSeparator = GlobalConstans.StringSplite;
    private const char EntrySeparator = GlobalConstans.StringSplite2;

    /// <summary>This target's position among the ids; -1 when it is not among them, or is dead.</summary>
    public int GetTargetIDInMsgIndex(string? idsStr) => targetObj is { IsDead: false } ? StoryTargets.IndexOf(TargetID(), idsStr) : -1;

    public void MovieCancelCall() => routeMessenger.CancelMovieMessages();

    public virtual void MovieSetState(TargetState targetState)
    {
        SceneObject.SetActive(targetState.active);
        TakePoseOf(targetState);
        // Without a player, or with a clip the player lacks, the target still gets its activity
        // and pose but its animation is left alone.
        if (Get<ClipPlayer>() is not { } player || player[targetState.animationName] is not { } clip)
            return;
        player.Play(clip.Name);
        clip.NormalisedTime = targetState.normalizedTime;
        player.Sample();
    }

    protected void TakePoseOf(TargetState targetState)
    {
        Transform.SetPose(targetState.position, targetState.rotation);
        Transform.LocalScale = targetState.scale;
    }

    /// <summary>Puts an Effect row on what the target holds. It flashes again and again while the body is in view.</summary>
    protected void ShowParticle(int effectID, Transform? heldItem, Component? body) => FieldEffects.Place(effectID, (particle, row) =>
    {
        if (!this.IsAlive())
            return;
        // With IsLocal at 0 or below the effect keeps its place in the world as it is attached;
        // above 0 its pose counts from the new parent.
        particle.Transform.SetParent(heldItem ?? Transform, keepWorldPose: row.IsLocal <= 0);
        particle.Transform.LocalScale = mirta.Utils.GetVector3(row.Scale);
        particle.Name = row.ID.ToText();
        // Noted so that SetLevelState can destroy it when the movie is skipped.
        TargetManager.Current.AddMovieParticle(particle);
        gunFlash = (body ?? this).SceneObject.GetOrAdd<TargetGunFlashEffectController>();
        gunFlash.InitData(particle);
    });

    /// <summary>Hears a message whose whole text is the list of ids.</summary>
    protected void HearWhole(string name, Action obey) => Listeners.Add<string?>(name, ids =>
    {
        if (GetTargetIDInMsgIndex(ids) >= 0)
            obey();
    });

    /// <summary>
    /// For "101#102|true#false" target 102 has index 1 and obeys "false". A dead or unnamed target
    /// has index -1, which yields no value, and so does a list with fewer values than ids; nothing
    /// is called then.
    /// </summary>
    protected void HearText(string name, Action<string> obey) => Listeners.Add<string?>(name, payload =>
    {
        if (payload?.Split(PartSeparator, 2) is [string ids, string values] &&
            values.Split(EntrySeparator).ElementAtOrDefault(GetTargetIDInMsgIndex(ids)) is { } value)
            obey(value);
    });

    protected void HearNumber(string name, Action<int> obey) => HearText(name, value =>
    {
        if (Numbers.TryParseInt(value, out int number))
            obey(number);
    });

    protected void HearFlag(string name, Action<bool> obey) => HearText(name, value =>
    {
        if (bool.TryParse(value, out bool flag))
            obey(flag);
    });

    /// <summary>
    /// Only the part before the first separator is searched, so a message that carries values is
    /// heard too and its values are ignored. HearWhole searches the entire text instead.
    /// </summary>
    private void Hear(string name, Action obey) => Listeners.Add<string?>(name, payload =>
    {
        if (GetTargetIDInMsgIndex(payload?.Split(PartSeparator)[0]) >= 0)
            obey();
    });

    private void HearCommonStoryMessages()
    {
        HearFlag("MovieTargetActive", SceneObject.SetActive);
        Hear("MovieTargetHideRemove", TargetHideAndDead);
        // The target object cannot be null here, because the index is -1 without a living target
        // and the action is then not run.
        Hear("MovieTargetDeath", () => targetObj!.KilledSelf(null));
        Hear("MovieTargetScare", () => SetScare(true));
        Hear("MovieTargetFlee", MovieTargetFlee);
        HearNumber("MovieTargetScareRange", radius => targetObj!.targetCtrl.ModifyJinJieRange(radius));
        Hear("MovieStopSendScare", () => stopSendScare = true);
        Hear("MovieTargetDropHandItem", () => DropHandItem(Vector3.Zero));
        // Subscribed directly because its entries are ids of route messages, not of targets, so no
        // target is looked up.
        Listeners.Add<string?>("MovieCancelMsg", MovieCancelMsg);
    }

    private void MovieTargetFlee()
    {
        // Set before the scare, so that AfterScareDoAction already finds the new state. A target
        // that is scared already only has its state changed.
        scareState = ScareActionState.Flee;
        SetScare(true);
    }

    private void MovieCancelMsg(string? messageIDs)
    {
        // Entries that are not numbers are skipped: "7#x#9" cancels 7 and 9. Null cancels nothing.
        foreach (string entry in messageIDs?.Split(EntrySeparator) ?? [])
        {
            if (Numbers.TryParseInt(entry, out int id))
                routeMessenger.Cancel(id);
        }
    }
}
