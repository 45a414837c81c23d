using Kx.Data;
using Ridgeline.Engine.Audio;

/// <summary>A target's sounds: some bound to a key, the others to be drawn at random.</summary>
public sealed class TargetAudioPool : TargetEffectObject<SoundClip>
{
    private readonly Dictionary<TargetEffStatus, Dictionary<int, SoundClip?>> m_Audios = [];

    /// <param name="SpecOne">Such as "Yelp@2,Bark". A key that is no number counts as none; an empty text gives one empty slot.</param>
    public override void load(TargetManager? targetMgr, TargetEffStatus status, string? SpecOne)
    {
        List<SoundClip?> unkeyed = [];
        foreach (string[] entry in (SpecOne ?? "").Split(',').Select(text => text.Split('@')))
        {
            SoundClip? clip = CommonDefines.IsEmptyString(entry[0]) ? null : Asset.Find<SoundClip>(entry[0]);
            if (entry is [_, var text] && Numbers.TryParseInt(text, out int key) && key != 0)
                m_Audios.GetOrCreate(status)[key] = clip;
            else
                unkeyed.Add(clip);
        }

        m_FxSampe[status] = [.. unkeyed];
    }

    public SoundClip? getTargetEffect(TargetEffStatus status, int index) =>
        m_Audios.GetValueOrDefault(status)?.GetValueOrDefault(index) ?? getRandomTargetEffect(status);

    public SoundClip? getRandomTargetEffect(TargetEffStatus status) =>
        getTargetEffect(status) is { Length: > 0 } clips ? clips[Chance.Range(0, clips.Length)] : null;

    public override void clearAll()
    {
        base.clearAll();
        m_Audios.Clear();
    }
}
