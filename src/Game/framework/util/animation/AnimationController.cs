/*
 * Starts a clip on the object's player and then sets its time by hand each frame from the real
 * clock, sampling the pose itself. A missing player or an unknown clip name is ignored.
 */
using Ridgeline.Engine.Animation;

/// <summary>Plays its object's clips in real time, so that they run while the game is paused.</summary>
public sealed class AnimationController : Component
{
    private ClipPlayer? m_Animation;

    public void Play(string clipName)
    {
        if (m_Animation.IfAlive() is { } player && player[clipName] is { } state)
            StartTask(PlayInRealTime(player, state));
    }

    protected override void CreateStep() => m_Animation = Get<ClipPlayer>();

    private static IEnumerator<Wait> PlayInRealTime(ClipPlayer player, ClipState state)
    {
        player.Play(state.Name);
        float began = Clock.RealTime;
        while (true)
        {
            state.Time = Clock.RealTime - began;
            player.Sample();
            // Checked after sampling, so the last pose is applied before the task ends. A looping
            // clip restarts its clock instead and counts from zero again.
            if (state.Time >= state.Length)
            {
                if (state.Wrap != ClipWrap.Loop)
                    yield break;
                began = Clock.RealTime;
            }

            yield return Wait.EndOfFrame;
        }
    }
}
