/*
 * Runs a layer for one animator, keeping its current state, that state's time and the fade.
 * Request only stores an entry; Step then enters the requested state or advances the current one,
 * and afterwards takes at most one open transition. Compose moves no time: it writes the layer's
 * values into the pose and lets the fade soften them. Time is normalised, with 0 as the start of
 * the blended clips and 1 as their end.
 */
namespace Ridgeline.Engine.Animation;

/// <summary>One layer of a graph as one animator runs it.</summary>
internal sealed class LayerPlayer
{
    private readonly GraphLayer layer;
    private readonly Channel[] channels;
    private readonly Fade fade;
    private readonly StateBehaviour[] layerBehaviours;
    private readonly StateBehaviour[][] behavioursByState;
    /// <summary>
    /// Asks for the first state without a fade, so that the first step enters it the same way as
    /// any later request.
    /// </summary>
    private Entry? requested = new(0, null, 0f);
    private bool hasEntered;
    private int current;
    private float time;

    public LayerPlayer(GraphLayer layer, Channel[] channels)
    {
        (this.layer, this.channels, fade, Weight) = (layer, channels, new(channels), layer.Weight);
        layerBehaviours = layer.Behaviours?.As<StateBehaviour[]>() ?? [];
        // The layer's behaviours are the same objects in every state's list, ahead of the state's
        // own, so what they store lasts across states.
        behavioursByState =
            [.. layer.States.Select(state => layerBehaviours.Concat(state.Behaviours?.As<StateBehaviour[]>() ?? []).ToArray())];
    }

    public int Index => layer.Index;
    public float Weight { get; set; }

    private GraphState State => layer.States[current];

    /// <summary>A state that has been asked for counts already.</summary>
    public StateInfo Info(Animator animator) =>
        requested is { } entry ? Describe(layer.States[entry.State], entry.Time ?? 0f, animator) : Describe(State, time, animator);

    /// <summary>Waits for the next step, so that no behaviour runs inside the caller. False for an unknown state.</summary>
    public bool Request(AnimatorKey state, float? startTime, float fadeSeconds)
    {
        int index = Array.FindIndex(layer.States, candidate => candidate.Key == state);
        requested = index < 0 ? requested : new(index, startTime, fadeSeconds);
        return index >= 0;
    }

    public void Step(Animator animator, float delta)
    {
        float before = time;
        if (requested is { } entry)
        {
            // Cleared before entering, so that a request made by a behaviour during Enter survives
            // until the next step.
            requested = null;
            Enter(entry, animator);
            before = time;
        }
        else
        {
            Advance(animator, delta);
        }

        // A request that a behaviour has just made goes before the transitions; testing them could
        // use up triggers for a state that the request would soon replace.
        if (requested is null && FirstOpenTransition(animator, before) is { } transition)
            Enter(new(transition.Target, null, transition.FadeSeconds), animator);
    }

    /// <summary>Lays the layer over the pose of those below it.</summary>
    public void Compose(Animator animator, Span<Vector4> pose)
    {
        Blend blend = State.Blend(animator);
        foreach (int index in layer.Channels)
        {
            Channel channel = channels[index];
            // An empty state yields the fallback: the neutral value to combine for an additive
            // layer, otherwise the pose below, unchanged.
            Vector4 own = layer.IsAdditive
                ? channel.Combine(pose[index], blend.ValueAt(channel, index, time, channel.Neutral))
                : blend.ValueAt(channel, index, time, pose[index]);
            pose[index] = Weight >= 1f ? own : channel.Mix(pose[index], own, Weight);
        }

        fade.Soften(pose);
    }

    private static StateInfo Describe(GraphState state, float time, Animator animator) =>
        state.Blend(animator) is var blend ? new(state.Name, time, blend.Loops) : default;

    private void Advance(Animator animator, float delta)
    {
        Blend blend = State.Blend(animator);
        // Half a second at speed 1 in a blend 2 seconds long gives a step of 0.25. An empty state
        // has length 1, so the division holds for it too.
        float step = delta * State.Speed(animator) / blend.Length;

        // A finished clip that turns round sets off from its end, however long it has rested there.
        if (!blend.Loops && step != 0f)
            time = step < 0f ? MathF.Min(time, 1f) : MathF.Max(time, 0f);
        // Taken after the clamp, so that events are sought only along the stretch played in this
        // step.
        float before = time;
        time += step;
        fade.Advance(delta);
        blend.Stronger?.SendEvents(animator.SceneObject, before, time, blend.Loops);
        foreach (StateBehaviour behaviour in behavioursByState[current])
            behaviour.StayStep(animator, Describe(State, time, animator));
    }

    /// <summary>
    /// Playing backward from 0.3 to 0.1 is turned into progress from 0.7 to 0.9, so exit times
    /// count alike in both directions.
    /// </summary>
    private Transition? FirstOpenTransition(Animator animator, float before)
    {
        (float from, float to) = State.Speed(animator) < 0f ? (1f - before, 1f - time) : (before, time);
        bool loops = State.Blend(animator).Loops;
        foreach (Transition transition in State.Transitions)
        {
            if (transition.TryTake(animator, from, to, loops))
                return transition;
        }

        return null;
    }

    private void Enter(Entry entry, Animator animator)
    {
        foreach (StateBehaviour behaviour in hasEntered ? behavioursByState[current] : [])
            behaviour.ExitStep(animator, Describe(State, time, animator));
        foreach (StateBehaviour behaviour in hasEntered ? [] : layerBehaviours)
            behaviour.LayerEnterStep(animator);

        (hasEntered, current) = (true, entry.State);
        // Needs the new state to be current already, since its speed decides at which end it
        // starts.
        time = entry.Time ?? (State.Speed(animator) < 0f ? 1f : 0f);
        fade.Begin(entry.FadeSeconds);
        foreach (StateBehaviour behaviour in behavioursByState[current])
            behaviour.EnterStep(animator, Describe(State, time, animator));
    }

    private readonly record struct Entry(int State, float? Time, float FadeSeconds);
}
