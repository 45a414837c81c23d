using Ridgeline.Engine.Animation;

namespace Ridgeline.Tests.Framework;

public sealed class AnimationHelperTests : FrameworkTest
{
    private readonly ClipPlayer player;

    public AnimationHelperTests()
    {
        Start(GameOptions with
        {
            Content = Build(("animations/lift.yaml", "clips: {Rise: {ease: Linear, keys: {2: {.: {move: [0, 2, 0]}}}}}")),
        });
        player = new SceneObject("Lift").Add<ClipPlayer>(made => made.Clips = Asset.Load<AnimationSet>("lift"));
    }

    [Scenario]
    public void AControllerPlaysItsClipWhileTheGameIsPaused()
    {
        Clock.Scale = 0f;

        player.SceneObject.Add<AnimationController>().Play("Rise");

        ExpectHeightAfter(1f, 1f);
        ExpectHeightAfter(2f, 2f);
    }

    [Scenario]
    public void AReversedClipResumesBackwardsAfterAPause()
    {
        Assert.Equal(2f, SoilderUtils.ReversePlay(player, "Rise"));
        ExpectHeightAfter(0.5f, 1.5f);

        EngineAnimUtility.SafePause(player);
        ExpectHeightAfter(1f, 1.5f);

        EngineAnimUtility.SafeResume(player);
        ExpectHeightAfter(0.5f, 1f);
    }

    [Scenario]
    public void AMessageRestartsTheClipOnlyWhileItsPlayerListens()
    {
        Animation_Listen listening = player.SceneObject.Add<Animation_Listen>();
        player.DefaultClip = "Rise";
        Assert.Equal(2f, EngineAnimUtility.SafePlay(player, "Unknown"));
        Host.Run(1f);

        AnimationManager.Instance.SenAnimationPlayMessage("Rise");
        ExpectHeightAfter(0.5f, 0.5f);

        listening.Enabled = false;
        AnimationManager.Instance.SenAnimationPlayMessage("Rise");
        ExpectHeightAfter(0.5f, 1f);
    }

    private void ExpectHeightAfter(float seconds, float height)
    {
        Host.Run(seconds);
        Assert.Equal(height, player.Transform.Position.Y, 0.05f);
    }
}
