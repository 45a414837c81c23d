/*
 * Checks the traffic between the game and the SDK in both directions: argument forms going out,
 * and callbacks and the debugger gesture coming in. The constructor initializes the proxy, so its
 * two calls open the log unless a test takes them away.
 */
using com.velora;
using Ridgeline.Tests.GameData;

namespace Ridgeline.Tests.Services;

public sealed class BridgeTests : MetaGameTest
{
    public BridgeTests() => VeloraProxy.Init();

    /// <summary>
    /// The types travel as a second map beside the values. The bytes FB FF become +/8=, which is
    /// Base64 in its standard alphabet.
    /// </summary>
    [Scenario]
    public void ArgumentsCrossTheBridgeInFormsThatTheSdkReads()
    {
        VeloraProxy.LogEvent("typed", new Dictionary<string, object> { ["a"] = 30, ["b"] = "2", ["c"] = 1.5f, ["d"] = true });
        VeloraProxy.UploadFile("replay.zip", [0xFB, 0xFF]);

        Assert.Equal(
            [
                "getFieldValue(activity playerView)",
                "initVelora(activity view com.velora.android.AppProxy)",
                "logEventWithTypes(typed {a=30,b=2,c=1.5,d=True} {a=Int32,b=String,c=Single,d=Boolean})",
                "uploadFile(replay.zip +/8=)",
            ],
            Bridge.Calls);
    }

    [Scenario]
    public void CallbacksFromAnotherThreadArriveOneAFrameInOrder()
    {
        List<(string Text, int Frame)> heard = [];
        EventAgent.onUserIdAvailable += id => heard.Add((id, Clock.Frame));
        Host.Step();
        int start = Clock.Frame;
        Thread sdk = new(() => Array.ForEach(["a", "b", "c"], EventAgent.TriggerUserIdAvailable));

        sdk.Start();
        // Joining first ensures that all three callbacks are waiting before any frame runs.
        sdk.Join();
        Host.Step(5);

        Assert.Equal([("a", start + 1), ("b", start + 2), ("c", start + 3)], heard);
    }

    /// <summary>
    /// Nine fingers do not count, and lifting the eighth restarts the wait: 4.9 s is too short, 4.9
    /// + 0.3 = 5.2 s is enough.
    /// </summary>
    [Scenario]
    public void OnlyEightFingersHeldWithoutABreakOpenTheDebugger()
    {
        Bridge.TakeCalls();
        for (int finger = 0; finger < 9; finger++)
            InputState.Current.FingerDown(finger, Vector2.Zero);
        Host.Run(6f);
        InputState.Current.FingerUp(8);
        Host.Run(4.9f);
        InputState.Current.FingerUp(7);
        Host.Step(2);
        InputState.Current.FingerDown(7, Vector2.Zero);
        Host.Run(4.9f);
        Assert.Empty(Bridge.Calls);

        Host.Run(0.3f);

        Assert.Equal(["debugAds(activity)"], Bridge.Calls);
    }
}
