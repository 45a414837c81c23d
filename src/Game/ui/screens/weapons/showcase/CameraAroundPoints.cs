/*
 * Moves a target from its present pose to an end pose with a countdown timer that sets an
 * interpolated pose on each tick. CreatMove and Reset only choose the end pose; Move does the work
 * and first calls Stop, so a single timer at most drives the target for each instance.
 */
using Mirta;

/// <summary>Glides a camera to one of a weapon's viewpoints, or back to where it stood. A new move replaces the running one.</summary>
public sealed class CameraAroundPoints(Vector3 s_resetPosition, Quaternion s_resetRotation, Transform[] s_pointArray)
{
    private const int TimerGroup = (int)GlobalConstans.TimerSystem.Normal;
    private const float TickSeconds = 0.01f;

    private SafeCallBackCountDown? move;

    /// <summary>An index without a viewpoint is ignored.</summary>
    public void CreatMove(Transform target, int index, float time)
    {
        // A negative index, or one past the end, yields null and leaves a running move alone.
        if (s_pointArray.ElementAtOrDefault(index) is { } point)
            Move(point.Position, point.Rotation, target, time);
    }

    public void Reset(Transform target, float time) => Move(s_resetPosition, s_resetRotation, target, time);

    public void Move(Vector3 endPosition, Quaternion endRotation, Transform target, float time)
    {
        Stop();
        (Vector3 startPosition, Quaternion startRotation) = (target.Position, target.Rotation);
        // Clearing the field on completion keeps a later Stop from removing a timer that has
        // already run out.
        move = new(time, TickSeconds, Tick, () => move = null) { executionObject = target.SceneObject };
        TimerSystemManager.Instance.AddTimer(TimerGroup, move);

        void Tick(float remaining)
        {
            // Turns the time left into the share done: with 0.2 of 0.8 seconds left, 1 - 0.25
            // gives 0.75 of the way.
            float progress = Scalar.Clamp01(1f - remaining / time);
            target.SetPose(Vector3.Mix(startPosition, endPosition, progress), Quaternion.Slerp(startRotation, endRotation, progress));
        }
    }

    public void Stop()
    {
        if (move is not null)
            TimerSystemManager.Instance.RemoveTimer(TimerGroup, move);
        move = null;
    }
}
