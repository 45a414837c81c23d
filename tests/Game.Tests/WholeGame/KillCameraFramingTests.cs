using Battle;
using Ridgeline.Playtest.Bots;

namespace Ridgeline.Tests.WholeGame;

/// <summary>The win card stands on the right, over the kill camera's last picture, which keeps the target to its left.</summary>
public sealed class KillCameraFramingTests : WholeGameTest
{
    /// <summary>As long as the card takes to come in.</summary>
    private const float CardSeconds = 1.2f;

    /// <summary>Of the picture's width, left clear between a joint and the card for the hand and what it holds.</summary>
    private const float Reach = 0.05f;

    [Scenario]
    [InlineData(16)]
    [InlineData(18)]
    [InlineData(113)]
    [InlineData(115)]
    public void TheLastTargetLiesInThePictureLeftOfTheWinCard(int level)
    {
        StartAt(level);
        Bot.BeginLevel();
        Bot.Marksman.Fight();
        TargetObject victim = GlobalDataSource.Instance.curShoot!.getFinalHitTarget!.targetObject!;
        Assert.True(Bot.AwaitSettlement());
        Bot.Run.Wait(CardSeconds);

        Camera camera = Shooter.trackCamera;
        Assert.True(camera.Enabled && victim.m_objShape.IsActive);
        float clear = ScreenDriver.Find<UI_SettleMentComplete>()!.m_bg.ScreenBounds.X - Reach * camera.PixelSize.X;
        foreach (Vector3 part in PartsOf(victim))
        {
            Vector3 seen = camera.WorldToScreen(part);
            Assert.InRange(seen.Z, camera.Near, 200f);
            Assert.InRange(seen.X, 0f, clear);
            Assert.InRange(seen.Y, 0f, camera.PixelSize.Y);
        }
    }

    /// <summary>Its middle, and each hit zone that is still there: a person's head, trunk and limbs.</summary>
    private static IEnumerable<Vector3> PartsOf(TargetObject target) => target.targetCtrl.colliders
        .Where(zone => zone.score > 0 && zone.collider.IfAlive()?.SceneObject.IsActive == true)
        .Select(zone => zone.collider!.Transform.Position)
        .Prepend(target.ModelCenter.Position);
}
