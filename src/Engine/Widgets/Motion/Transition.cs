namespace Ridgeline.Engine.Widgets;

/// <summary>A timeline of a component, on real time. Its hooks run in time order, and never inside <see cref="Play"/>.</summary>
public sealed class Transition : IStageAnimation
{
    private readonly Panel owner;
    private readonly Track[] tracks;
    private readonly KeyValuePair<string, float>[] labels;
    private readonly Dictionary<string, Action?> hooks = [];
    private float time;
    private int nextLabel;

    internal Transition(Panel owner, string name, Track[] tracks, IEnumerable<KeyValuePair<string, float>> labels)
    {
        (this.owner, Name, this.tracks) = (owner, name, tracks);
        this.labels = [.. labels.OrderBy(label => label.Value)];
        Seconds = tracks.Select(track => track.End).Concat(this.labels.Select(label => label.Value)).DefaultIfEmpty().Max();
    }

    public string Name { get; }
    public float Seconds { get; }
    public bool IsPlaying { get => field && !owner.IsDisposed; private set; }

    /// <summary>In time order.</summary>
    public IEnumerable<string> Labels => labels.Select(label => label.Key);

    internal bool Loops { get; init; }

    /// <summary>Replaces the label's hook; null clears it.</summary>
    public void SetHook(string label, Action? hook)
    {
        if (!Labels.Contains(label))
            throw new ArgumentException($"The transition '{Name}' of {owner} has no label '{label}'.", nameof(label));
        hooks[label] = hook;
    }

    /// <summary>Starts from the beginning, also when it is playing already.</summary>
    public void Play()
    {
        if (owner.IsDisposed)
            return;
        (IsPlaying, nextLabel) = (true, 0);
        Show(0f);
        WidgetStage.Current.Animate(this);
    }

    /// <summary>Jumps to the end without running any more hooks.</summary>
    public void Stop()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        Show(Seconds);
    }

    /// <summary>Jumps to the end and runs the hooks that are still to come.</summary>
    public void Finish()
    {
        if (!IsPlaying)
            return;
        Stop();
        RunDueHooks(whilePlaying: false);
    }

    bool IStageAnimation.Advance(float seconds)
    {
        if (!IsPlaying)
            return false;
        Show(MathF.Min(time + seconds, Seconds));
        RunDueHooks(whilePlaying: true);
        if (IsPlaying && time >= Seconds)
            (IsPlaying, time, nextLabel) = (Loops, 0f, 0);
        return IsPlaying;
    }

    private void Show(float moment)
    {
        time = moment;
        foreach (Track track in tracks)
            track.Show(time);
    }

    // Any hook may stop, finish or restart the transition, or dispose the component.
    private void RunDueHooks(bool whilePlaying)
    {
        while (IsPlaying == whilePlaying && !owner.IsDisposed && nextLabel < labels.Length && labels[nextLabel].Value <= time)
        {
            int passed = ++nextLabel;
            Log.Guard(hooks.GetValueOrDefault(labels[passed - 1].Key));
            if (nextLabel != passed)
                return;
        }
    }
}
