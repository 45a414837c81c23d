/*
 * Preloads one effect instance per projectile state and then plays or stops it on request.
 * preLoadWhenArrowOK must come first, since playing or stopping a state that has no living effect
 * does nothing. ClearAll destroys the instances and lets a later preload build them anew.
 */
using Kx.Loader;

public enum ArrowState { fly, hit }

/// <summary>Keeps one trail effect for each state of a projectile.</summary>
public sealed class ArrowEffectManager
{
    private const string Trail = "Prefabs/Effect/Arrow_Effect_Trail";

    private readonly Dictionary<ArrowState, string> arrowFxPath = new() { [ArrowState.fly] = Trail, [ArrowState.hit] = Trail };
    private readonly Dictionary<ArrowState, DelayDisable> arrowFxCached = [];
    private bool isPreloadFinshed;

    public void preLoadWhenArrowOK()
    {
        if (isPreloadFinshed)
            return;
        foreach ((ArrowState state, string path) in arrowFxPath)
        {
            object? loaded = ResLoaderMgr.Instance.Load(path, null, ResCacheMode.No_Cache | ResCacheMode.Template);
            // A state whose effect fails to load is skipped, yet the preload still counts as
            // finished, so it is not tried again until ClearAll.
            if ((loaded as Template)?.Instantiate().Get<DelayDisable>() is not { } effect)
                continue;
            // Keeps a fresh instance quiet until it is asked for.
            effect.StopEff();
            arrowFxCached[state] = effect;
        }

        isPreloadFinshed = true;
    }

    public void playArrowFx(ArrowState state, Transform parent, Vector3 offset)
    {
        // Only an ArrowFxDelay can be played on a parent; any other kind of effect is left alone.
        if (arrowFxCached.GetValueOrDefault(state).IfAlive() is not ArrowFxDelay effect)
            return;
        effect.PlayEff(parent);
        if (state != ArrowState.fly)
            return;
        effect.Transform.LocalRotation = Quaternion.Identity;
        effect.Transform.LookAt(-offset);
    }

    public void stopArrowFx(ArrowState state) => arrowFxCached.GetValueOrDefault(state).IfAlive()?.StopEff();

    public void ClearAll()
    {
        foreach (DelayDisable effect in arrowFxCached.Values)
            EngineUtils.SafeDestroy(effect.SceneObject);
        arrowFxCached.Clear();
        isPreloadFinshed = false;
    }
}
