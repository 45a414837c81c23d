namespace Ridgeline.Engine.Animation;

/// <summary>A parameter or a state, given by its name or by <see cref="Animator.Hash"/> of it.</summary>
public readonly record struct AnimatorKey(int Hash)
{
    public static implicit operator AnimatorKey(int hash) => new(hash);

    public static implicit operator AnimatorKey(string name) => new(Animator.Hash(name));
}
