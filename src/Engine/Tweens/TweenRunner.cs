namespace Ridgeline.Engine.Tweens;

internal sealed class TweenRunner : WorldService
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void CancelAll(SceneObject? owner = null)
    {
        foreach (Tween tween in tweens)
        {
            if (owner is null || tween.Owner == owner)
                tween.Cancel();
        }
    }

    // Before the frame steps, so that a tween made anywhere in one frame takes its first step in the next.
    protected internal override void InputStep()
    {
        int madeEarlier = tweens.Count;
        for (int index = 0; index < madeEarlier; index++)
            tweens[index].Advance();
        tweens.RemoveAll(static tween => tween.IsDone);
    }
}
