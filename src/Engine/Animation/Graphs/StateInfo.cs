namespace Ridgeline.Engine.Animation;

/// <summary>Where a layer is. The normalised time counts on past 1, or below 0 when the state plays backward.</summary>
public readonly record struct StateInfo(string Name, float NormalisedTime, bool Loops)
{
    public int Hash => Animator.Hash(Name);

    public bool Is(AnimatorKey state) => state.Hash == Hash;
}
