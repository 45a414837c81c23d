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

    /// <summary>Only a scene of the built content is reported to the game state machine.</summary>
    public void LoadSceneAsync(string name, ResCacheMode mode, Action<string, float>? progress, Action<string>? jobdone)
    {
        bool additive = mode.IsSet(ResCacheMode.SceneAdditive);
        Run(loadFlag(mode) ? LoadBundledScene(name, additive, Report, jobdone) : LoadBuiltScene(name, additive, Report, jobdone));

        void Report(float share) => progress?.Invoke(name, share);
    }

    private static IEnumerator<Wait> LoadBuiltScene(string name, bool additive, Action<float> progress, Action<string>? jobdone)
    {
        string left = Scene.Active.Name;
        SceneLoad load = Scene.Load(name, additive);
        yield return Following(load, progress);
        if (load.Scene is null)
            yield break;
        EngineUtils.JumpToScene(GamePlayFSM.Instance, left, name);
        jobdone?.Invoke(name);
    }

    private IEnumerator<Wait> LoadBundledScene(string name, bool additive, Action<float> progress, Action<string>? jobdone)
    {
        Request<Bundle?> opening = Bundle.OpenAsync(getBasePath(name));
        yield return Following(opening, progress, to: 0.5f);
        using Bundle? bundle = opening.Result;
        if (LoadFirstScene(bundle, name, additive) is not { } load)
            yield break;
        yield return Following(load, progress, from: 0.5f);
        jobdone?.Invoke(name);
    }

    private SceneLoad? LoadFirstScene(Bundle? bundle, string name, bool additive)
    {
        if (bundle?.SceneNames.FirstOrDefault() is { } first)
            return bundle.LoadScene(first, additive);
        Log.Error($"The bundle {getBasePath(name)} is missing or holds no scene.");
        return null;
    }
}
