namespace Ridgeline.Engine.Animation;

/// <summary>Runs an animation set's graph on game time. While disabled or inactive it keeps its states and still takes calls.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<AnimatorKey, float> values = [];
    private LayerPlayer[] layers = [];
    private Vector4[] pose = [];
    private Poser? poser;

    /// <summary>Another graph starts afresh, from its first states and its parameters' starting values.</summary>
    public AnimationSet? Graph
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Restart();
        }
    }

    public float Speed { get; set; } = 1f;

    public IReadOnlyList<Clip> Clips => Graph?.Clips ?? [];

    /// <summary>The same on every run. A path such as "Base Layer.Idle" counts as its last name.</summary>
    public static int Hash(string name)
    {
        uint hash = 2166136261;
        foreach (char letter in name.AsSpan(name.LastIndexOf('.') + 1))
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    /// <summary>Goes back to the first states and the parameters' starting values, without exit steps.</summary>
    public void Restart()
    {
        layers = [.. Graph?.Graph.Layers.Select(layer => new LayerPlayer(layer, Graph.Channels)) ?? []];
        pose = new Vector4[Graph?.Channels.Length ?? 0];
        values.Clear();
        foreach ((string name, (_, float start)) in Graph?.Graph.Parameters ?? [])
            values[name] = start;
    }

    public float GetFloat(AnimatorKey parameter) => values.GetValueOrDefault(parameter);

    public int GetInt(AnimatorKey parameter) => (int)GetFloat(parameter);

    public bool GetBool(AnimatorKey parameter) => GetFloat(parameter) != 0f;

    public void SetFloat(AnimatorKey parameter, float value) => values[parameter] = value;

    public void SetInt(AnimatorKey parameter, int value) => values[parameter] = value;

    public void SetBool(AnimatorKey parameter, bool value) => values[parameter] = value ? 1f : 0f;

    /// <summary>It stays set until a transition uses it.</summary>
    public void SetTrigger(AnimatorKey parameter) => SetBool(parameter, true);

    public void ResetTrigger(AnimatorKey parameter) => SetBool(parameter, false);

    public void ResetAllTriggers()
    {
        foreach ((string name, (ParameterKind kind, _)) in Graph?.Graph.Parameters ?? [])
        {
            if (kind == ParameterKind.Trigger)
                ResetTrigger(name);
        }
    }

    /// <summary>A layer that the graph lacks is in a nameless state.</summary>
    public StateInfo State(int layer = 0) => Layer(layer)?.Info(this) ?? new("", 0f, false);

    /// <summary>Enters the state in the next animation step, even if it is the current one. False when there is none such.</summary>
    public bool Play(AnimatorKey state, int layer = 0, float? normalisedTime = null) =>
        Layer(layer)?.Request(state, normalisedTime, 0f) == true;

    /// <inheritdoc cref="Play"/>
    public bool CrossFade(AnimatorKey state, float seconds, int layer = 0) => Layer(layer)?.Request(state, null, seconds) == true;

    protected override void AnimationStep()
    {
        foreach (LayerPlayer layer in layers)
            layer.Step(this, Clock.Delta * Speed);
        if (Graph is not { Channels: var channels } || !IsRunning)
            return;

        for (int index = 0; index < channels.Length; index++)
            pose[index] = channels[index].Neutral;
        foreach (LayerPlayer layer in layers)
            layer.Compose(this, pose);
        (poser ??= new(Transform)).Apply(channels, pose);
    }

    private LayerPlayer? Layer(int index)
    {
        foreach (LayerPlayer layer in layers)
        {
            if (layer.Index == index)
                return layer;
        }

        return null;
    }
}
