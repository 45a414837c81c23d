namespace Ridgeline.Engine.Animation;

/// <summary>Plays plain clips by name, one at a time, on game time. It moves only what the playing clip names.</summary>
public sealed class ClipPlayer : Component
{
    private ClipState[] states = [];
    private Poser? poser;

    public AnimationSet? Clips
    {
        get;
        set => (field, states, Playing) = (value, [.. value?.Clips.Select(clip => new ClipState(clip)) ?? []], null);
    }

    public string? DefaultClip { get; set; }

    /// <summary>Starts the default clip whenever the component is enabled.</summary>
    public bool PlaysAtOnce { get; set; } = true;

    public IReadOnlyList<ClipState> States => states;
    public ClipState? Playing { get; private set; }
    public bool IsPlaying => Playing is not null;

    /// <summary>Null when there is no such clip.</summary>
    public ClipState? this[string? name] => Array.Find(states, state => state.Name == name);

    public bool Play() => Play(DefaultClip);

    /// <summary>Goes on from the clip's own time, so it does not restart one that is playing. False for an unknown name.</summary>
    public bool Play(string? name)
    {
        if (this[name] is not { } state)
            return false;
        if (state != Playing)
            Stop();
        Playing = state;
        return true;
    }

    /// <summary>Rewinds the playing clip and leaves the pose as it is.</summary>
    public void Stop()
    {
        Playing?.Time = 0f;
        Playing = null;
    }

    public void Rewind() => Array.ForEach(states, static state => state.Time = 0f);

    public void Rewind(string name) => this[name]?.Time = 0f;

    /// <summary>Shows the playing clip at its time, at once.</summary>
    public void Sample()
    {
        if (Playing is not { Clip: var clip, Place: var place })
            return;
        poser ??= new(Transform);
        for (int channel = 0; channel < Clips!.Channels.Length; channel++)
        {
            if (clip.Drives(channel))
                poser.Apply(Clips.Channels, channel, clip.ValueAt(channel, place, default));
        }
    }

    protected override void EnableStep()
    {
        if (PlaysAtOnce && !IsPlaying)
            Play();
    }

    protected override void AnimationStep()
    {
        if (Playing is not { } state)
            return;
        float from = state.NormalisedTime;
        state.Time += Clock.Delta * state.Speed;
        float to = state.NormalisedTime;
        Sample();

        // Stopped first, so that an event at the very end can start the clip again.
        if (state.IsOver)
            Stop();
        state.Clip.SendEvents(SceneObject, from, to, state.Wrap is ClipWrap.Loop or ClipWrap.PingPong);
    }
}
