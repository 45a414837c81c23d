using Kx.Data;
using Kx.Loader;
using KxCore;
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Drawing;

/// <summary>What the panels of the canvas interface share. Their delayed calls end with them.</summary>
public class OlderPanel : Component
{
    protected const ResCacheMode Uncached = ResCacheMode.No_Cache | ResCacheMode.Template;

    private readonly List<FrameTask?> delayedCalls = [];

    protected static PlayerProxy Proxy => Core.DCore.getNetworkProxy<PlayerProxy>()!;
    protected static kalvo.TableData Tables => DataManager.Instance.csvData;
    protected static string MoneyText => Global.CurrencyScaleConversion(kalvo.Player.instance.dollars);

    public void CloseUI() => SceneObject.Destroy();

    /// <summary>Gives the clip's length in seconds.</summary>
    protected static float Play(ClipPlayer? player, string clip, float speed = 1f)
    {
        player?[clip]?.Speed = speed;
        player?.Play(clip);
        return mirta.Utils.GetAnimationLen(player, clip);
    }

    protected static SceneObject? OpenTemplate(string name) => (Core.ResLoader.Load(name, null, Uncached) as Template)?.Instantiate();

    /// <summary>Shows the drawing at its own size; a missing one leaves the image as it is.</summary>
    protected static void ShowArt(CanvasImage image, Art? art)
    {
        if (art is null)
            return;
        image.Art = art;
        image.UseArtSize();
    }

    protected static Art? WeaponDiagram(int weaponId) => Asset.Find<Art>("Weapon/WeaponDiagram/" + weaponId.ToText());

    protected static void Show(bool shown, params ReadOnlySpan<SceneObject?> objects)
    {
        foreach (SceneObject? each in objects)
            each.IfAlive()?.SetActive(shown);
    }

    protected static void Show(bool shown, params ReadOnlySpan<Component?> components)
    {
        foreach (Component? each in components)
            each.IfAlive()?.SceneObject.SetActive(shown);
    }

    /// <summary>In game time; it runs even while the panel is hidden.</summary>
    protected FrameTask? After(float seconds, Action call)
    {
        delayedCalls.RemoveAll(static earlier => earlier?.IsDone != false);
        delayedCalls.Add(kalvo.Game.DelayedCall(call, seconds));
        return delayedCalls[^1];
    }

    protected override void DestroyStep() => delayedCalls.ForEach(static call => call?.Stop());
}
