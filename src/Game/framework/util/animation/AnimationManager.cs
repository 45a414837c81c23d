/*
 * Holds the clip players that are listed at the moment and restarts one named clip on those that
 * are alive. A player hears just the messages sent between its AddListen and its RemoveListen.
 */
using Ridgeline.Engine.Animation;

/// <summary>Lets one event start the same clip on every listening player.</summary>
public sealed class AnimationManager : Mirta.SingleDataClass<AnimationManager>
{
    private readonly List<ClipPlayer> s_listenList = [];

    public void AddListen(ClipPlayer animation) => s_listenList.Add(animation);

    public void RemoveListen(ClipPlayer animation) => s_listenList.Remove(animation);

    public ClipPlayer[] GetAllListen() => [.. s_listenList];

    public void SenAnimationPlayMessage(string clipName)
    {
        // The list itself is walked, so it must not change until the loop ends.
        foreach (ClipPlayer listener in s_listenList.Where(listener => listener.IsAlive()))
        {
            listener.Rewind(clipName);
            listener.Play(clipName);
        }
    }
}
