using Ridgeline.Engine.Audio;

/// <summary>An index of the sound sources in its tree, by the names of their objects.</summary>
public sealed class SoundController : Component
{
    public SoundSource? bgm;

    public static SoundController? instance { get; private set; }

    public Dictionary<string, SoundSource> sounds { get; } = [];

    protected override void CreateStep() => instance = this;

    protected override void StartStep()
    {
        foreach (SoundSource source in SceneObject.GetAllInTree<SoundSource>())
            sounds.TryAdd(source.SceneObject.Name, source);
    }
}
