using Ridgeline.Engine.Models;

namespace Ridgeline.Engine.Animation;

/// <summary>Plays one clip at a time on a crowd figure's joints, so hit colliders and hand items follow the pose.</summary>
public sealed class FigurePlayer : Component
{
    private Vector4[] pose = [];
    private Fade fade = new([]);
    private Poser? poser;

    public AnimationSet? Clips
    {
        get;
        set => (field, pose, fade, Playing) = (value, new Vector4[value?.Channels.Length ?? 0], new(value?.Channels ?? []), null);
    }

    /// <summary>Shown until another clip is played.</summary>
    public string? DefaultClip { get; set; }

    public Clip? Playing { get; private set; }

    /// <summary>Of the playing clip, in seconds.</summary>
    public float Length => Playing?.Length ?? 0f;

    /// <summary>From 0 to 1. A clip that does not loop stays at 1 and holds its last frame.</summary>
    public float NormalisedTime { get; set; }

    public float Speed { get; set; } = 1f;

    public bool IsVisible
    {
        get => Body?.Enabled == true;
        set => Body?.Enabled = value;
    }

    private ModelRenderer? Body => field ??= SceneObject.GetInTree<ModelRenderer>(includeInactive: true);

    /// <summary>Goes back to the start of the default clip.</summary>
    public void Initialise()
    {
        Playing = null;
        Play(DefaultClip);
    }

    public bool ContainsAnimClipByName(string? clipName) => Clips?.Find(clipName) is not null;

    /// <summary>Starts from the beginning, even if that clip is playing. An unknown name is ignored.</summary>
    public void Play(string? clipName) => CrossFade(clipName, 0f);

    /// <inheritdoc cref="Play"/>
    public void CrossFade(string? clipName, float seconds)
    {
        if (Clips?.Find(clipName) is not { } clip)
            return;
        (Playing, NormalisedTime) = (clip, 0f);
        fade.Begin(seconds);
    }

    /// <summary>Holds the pose where it is, until a clip is played.</summary>
    public void Stop() => Playing = null;

    /// <summary>True keeps the full detail at any distance.</summary>
    public void ChangeLodShowByFov(bool flag) => Body?.KeepsFullDetail = flag;

    /// <summary>Tints the figure by a field's light. The light's direction is the scene's sun, as for everything else.</summary>
    public void UpdateAllMatLight(Colour lightColor, float lightInt) =>
        Body?.Material = Body.Material with { Tint = lightColor.Shaded(lightInt) };

    /// <summary>Shows the playing clip at its time, at once.</summary>
    public void Sample()
    {
        if (Playing is null)
            return;
        Channel[] channels = Clips!.Channels;
        float place = Playing.Fold(NormalisedTime);
        for (int channel = 0; channel < channels.Length; channel++)
            pose[channel] = Playing.ValueAt(channel, place, channels[channel].Neutral);
        fade.Soften(pose);
        (poser ??= new(Transform)).Apply(channels, pose);
    }

    protected override void CreateStep()
    {
        if (Playing is null)
            Initialise();
    }

    protected override void AnimationStep()
    {
        if (Playing is not { } clip)
            return;
        float from = NormalisedTime, to = from + Clock.Delta * Speed / clip.Length;
        NormalisedTime = clip.Fold(to);
        fade.Advance(Clock.Delta);
        Sample();
        clip.SendEvents(SceneObject, from, to, clip.Loops);
    }
}
