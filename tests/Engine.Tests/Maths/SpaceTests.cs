/*
 * Pins down the conventions of the maths types: handedness, the order of Euler angles, parent and
 * child poses, screen coordinates and random ranges. Most tests compare with a known value, and
 * one samples random angles with CsCheck.
 */
using CsCheck;

namespace Ridgeline.Engine.Tests.Maths;

public sealed class SpaceTests : EngineTest
{
    [Fact]
    public void SpaceIsLeftHandedAndEulerAnglesApplyZThenXThenY()
    {
        Near.Equal(Vector3.Down, Quaternion.FromEuler(90, 0, 0) * Vector3.Forward);
        Near.Equal(Vector3.Right, Quaternion.FromEuler(0, 90, 0) * Vector3.Forward);
        Near.Equal(Vector3.Up, Quaternion.FromEuler(0, 0, 90) * Vector3.Right);
        // Z takes right to up, X takes up to forward and Y takes forward to right, so another
        // order would end elsewhere.
        Near.Equal(Vector3.Right, Quaternion.FromEuler(90, 90, 90) * Vector3.Right);
        Near.Equal(new(330, 270, 0), Quaternion.FromEuler(-30, -90, 0).Euler);
        Assert.Equal(Quaternion.Identity, Quaternion.Looking(Vector3.Zero));
    }

    [Fact]
    public void EulerAnglesReadBackAsTheSameRotation() =>
        Gen.Select(Gen.Int[-360, 360], Gen.Int[-360, 360], Gen.Int[-360, 360]).Sample((x, y, z) =>
        {
            Quaternion rotation = Quaternion.FromEuler(x, y, z);
            Vector3 euler = rotation.Euler;
            // Rotations are compared, not angles, because different Euler triples can give one
            // rotation.
            return Quaternion.Angle(rotation, Quaternion.FromEuler(euler)) < 0.05f &&
                new[] { euler.X, euler.Y, euler.Z }.All(angle => angle is >= 0f and < 360f);
        }, iter: 2000);

    [Fact]
    public void AChildFollowsItsParentAndKeepsItsWorldPoseWhenItLeaves()
    {
        Transform parent = new SceneObject("parent").Transform;
        Transform child = new SceneObject("child", parent).Transform;
        child.LocalPosition = Vector3.Forward;
        Near.Equal(Vector3.Forward, child.Position);

        (parent.Position, parent.Euler, parent.LocalScale) = (new(10, 0, 0), new(0, 90, 0), new(2));
        // The child's offset of 1 forward is doubled by the scale and turned to the right: 10 + 2
        // = 12.
        Near.Equal(new(12, 0, 0), child.Position);
        child.SetParent(null);

        Near.Equal(new(12, 0, 0), child.LocalPosition);
        Near.Equal(Vector3.Right, child.Forward);
        Near.Equal(new(2), child.LocalScale);
    }

    [Fact]
    public void ACameraCountsPixelsFromTheBottomLeftWithAVerticalFieldOfView()
    {
        Camera camera = new SceneObject("camera").Add<Camera>(made => made.FieldOfView = 90f);

        // With 90 degrees over 720 pixels the focal length is 360 pixels. At depth 10, x is 5 / 10
        // * 360 = 180 right of the middle and y is 360 above it, at 720.
        Near.Equal(new(640 + 180, 720, 10), camera.WorldToScreen(new(5, 10, 10)));
        Near.Equal(new Vector3(5, 10, 10).Unit, camera.RayThrough(new(820, 720)).Direction);
    }

    [Fact]
    public void AnIntegerRangeExcludesItsTop() =>
        Assert.Equal([2, 3, 4], Enumerable.Range(0, 200).Select(_ => Chance.Range(2, 5)).Distinct().Order());
}
