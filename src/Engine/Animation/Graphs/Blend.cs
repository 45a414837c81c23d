namespace Ridgeline.Engine.Animation;

/// <summary>The two clips that a state shows at the moment, kept in step, and the second one's share. An empty state has none.</summary>
internal readonly record struct Blend(Clip? First, Clip? Second, float Share)
{
    public Clip? Stronger => Share > 0.5f ? Second : First;
    public float Length => First is null ? 1f : float.Lerp(First.Length, Second!.Length, Share);
    public bool Loops => Stronger?.Loops == true;

    public Vector4 ValueAt(Channel channel, int index, float place, Vector4 fallback)
    {
        Vector4 first = First?.ValueAt(index, First.Fold(place), fallback) ?? fallback;
        return Share == 0f ? first : channel.Mix(first, Second!.ValueAt(index, Second.Fold(place), fallback), Share);
    }
}
