using Kx.Loader;
using KxCore;

/// <summary>The glitter on a button that gives something away.</summary>
public sealed class ButtonSparkle(GraphWidget holder)
{
    private SceneObject? effectObj;

    public void Show()
    {
        if (effectObj is null)
            Core.ResLoader.LoadAsync(Mirta.GlobalConstans.UI_EFFECT_MainUI, null, ResCacheMode.Cache | ResCacheMode.Template, null, Host);
    }

    public void Remove()
    {
        effectObj.IfAlive()?.Destroy();
        effectObj = null;
    }

    private void Host(object? loaded, string name, string? assetName)
    {
        // The screen may have closed while the effect was loading.
        if (loaded is not Template effect || holder.IsDisposed)
            return;
        effectObj = effect.Instantiate();
        holder.Host(effectObj);
    }
}
