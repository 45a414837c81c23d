namespace Ridgeline.Engine.Assets;

/// <summary>Asynchronous loads by label, each held until it is released. An asset's label is its name.</summary>
public sealed class AssetCatalogue : WorldService
{
    private readonly List<(Wait Until, Action Finish)> pending = [];
    private readonly Dictionary<string, int> holds = [];

    public static AssetCatalogue Current => World.Current.Service<AssetCatalogue>();

    public int HoldsOn(string label) => holds.GetValueOrDefault(label);

    public void Initialise(Action done) => NextFrame(done);

    /// <summary>Answers on a later frame, with null when there is no such asset; only a load that succeeds is held.</summary>
    public void Load<T>(string label, Action<T?> done) where T : class, IAsset<T>
    {
        holds[label] = HoldsOn(label) + 1;
        NextFrame(() =>
        {
            T? asset = Asset.Find<T>(label);
            if (asset is null)
                Release(label);
            done(asset);
        });
    }

    public void Release(string label) => holds[label] = Math.Max(HoldsOn(label) - 1, 0);

    /// <summary>Answers with null when there is no such scene.</summary>
    public SceneLoad LoadScene(string label, bool additive, Action<Scene?> done)
    {
        SceneLoad load = Scene.Load(label, () => Asset.Find<SceneFile>(label), additive);
        pending.Add((load, () => done(load.Scene)));
        return load;
    }

    public void UnloadScene(Scene? scene, Action<bool> done) => NextFrame(() =>
    {
        scene?.Unload();
        done(scene is not null);
    });

    protected internal override void FrameStep()
    {
        for (int index = 0; index < pending.Count; index++)
        {
            if (!pending[index].Until.IsDone)
                continue;
            Action finish = pending[index].Finish;
            pending.RemoveAt(index--);
            Log.Guard(finish);
        }
    }

    private void NextFrame(Action finish) => pending.Add((new Request<bool>(static () => true), finish));
}
