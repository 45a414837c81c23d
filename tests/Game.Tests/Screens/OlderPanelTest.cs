/*
 * Starts a game with 100 dollars and an ad manager in the constructor, then gives derived tests
 * the steps to drive one panel. Open fills the shared panel field, and Click by name searches
 * beneath it, so a panel must be opened or assigned first. The helpers step the host a few frames
 * after acting, so the interface can react before a test asserts.
 */
using com.velora;
using kalvo;
using Mirta.GameData;
using Ridgeline.Engine.Canvases;
using Ridgeline.Playtest;
using Ridgeline.Tests.GameData;
using SavedRecord = kalvo.data.PlayerInfo;

namespace Ridgeline.Tests.Screens;

/// <summary>A panel of the older canvas interface, opened from its template in a started game.</summary>
public abstract class OlderPanelTest : MetaGameTest
{
    protected SceneObject panel = null!;

    protected OlderPanelTest()
    {
        AbGroup.ChooseWith(on: [ContrastTest.ADD_GAMEMATE]);
        StartFrom(new SavedRecord { Dollars = 100 });
        new SceneObject("Global") { Tag = "Global" }.KeepAcrossScenes();
        VeloraProxy.Init();
        KxCore.Core.defaultRun();
        KxCore.AppFacade.Instance.Initialize();
        new SceneObject("Ads").Add<AdManager>().SceneObject.Add<AdPerception>();
    }

    protected static uint Money => User.GetCurrencyNumber(Type_Currency.Money);

    protected T Open<T>(string template) where T : Component
    {
        panel = Asset.Load<Template>(template)!.Instantiate();
        Host.Step(2);
        return panel.GetInTree<T>(includeInactive: true)!;
    }

    protected void Click(string name) => Click(panel.Transform.FindDeep(name)!);

    protected void Click(Transform target, Vector2 offset = default)
    {
        // The canvas matrix turns the offset, given in the target's own units, into a screen
        // point; the default offset presses the target's origin.
        InputState.Current.FingerDown(0, Vector2.Transform(offset, target.SceneObject.GetUpward<Canvas>()!.ToScreen(target)));
        InputState.Current.FingerUp(0);
        Host.Step(3);
    }

    /// <summary>
    /// With sdkIsReady false the click still happens, but no reward event follows it.
    /// </summary>
    protected void ClickAndWatch(string button, bool sdkIsReady)
    {
        if (sdkIsReady)
            EventAgent.TriggerNetworkInitialized();
        Bridge.IsAdReady = true;
        Host.Step(2);
        Click(button);
        if (sdkIsReady)
            AdManager.instance.adProvider!.InvokeEvent("OnRewardedAdEarnedReward", ["network", "placement", "coins", "1"]);
    }
}
