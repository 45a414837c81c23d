using Kx.FSM;

namespace Kx.Loader;

public sealed partial class ResLoaderMgr : ISceneLoader
{
    /// <summary>The scene replaces the open ones on a later frame, and nobody is told.</summary>
    public void LoadScene(string name, ResCacheMode mode)
    {
        if (!loadFlag(mode))
        {
            Scene.Load(name);
            return;
        }

        using Bundle? bundle = loadOnlyAb(name);
        LoadFirstScene(bundle, name, additive: false);
    }

    /// <summary>
    /// Only a scene of the built content is reported to the game state machine. A scene that cannot be had is logged, and
    /// <paramref name="failed"/> hears of it in place of <paramref name="jobdone"/>.
    /// </summary>
    public void LoadSceneAsync(
        string name, ResCacheMode mode, Action<string, float>? progress, Action<string>? jobdone, Action<string>? failed = null)
    {
        bool additive = mode.IsSet(ResCacheMode.SceneAdditive);
        Run(loadFlag(mode) ? LoadBundledScene(name, additive, Report, Ended) : LoadBuiltScene(name, additive, Report, Ended));

        void Report(float share) => progress?.Invoke(name, share);

        void Ended(bool loaded) => SafeInvoke(loaded ? jobdone : failed, name);
    }

    private static IEnumerator<Wait> LoadBuiltScene(string name, bool additive, Action<float> progress, Action<bool> ended)
    {
        string left = Scene.Active.Name;
        SceneLoad load = Scene.Load(name, additive);
        yield return Following(load, progress);
        if (load.Scene is not null)
            EngineUtils.JumpToScene(GamePlayFSM.Instance, left, name);
        ended(load.Scene is not null);
    }

    private IEnumerator<Wait> LoadBundledScene(string name, bool additive, Action<float> progress, Action<bool> ended)
    {
        Request<Bundle?> opening = Bundle.OpenAsync(getBasePath(name));
        yield return Following(opening, progress, to: 0.5f);
        using Bundle? bundle = opening.Result;
        if (LoadFirstScene(bundle, name, additive) is not { } load)
        {
            ended(false);
            yield break;
        }

        yield return Following(load, progress, from: 0.5f);
        ended(load.Scene is not null);
    }

    private SceneLoad? LoadFirstScene(Bundle? bundle, string name, bool additive)
    {
        if (bundle?.SceneNames.FirstOrDefault() is { } first)
            return bundle.LoadScene(first, additive);
        Log.Error($"The bundle {getBasePath(name)} is missing or holds no scene.");
        return null;
    }
}
