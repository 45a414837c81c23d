/*
 * Looks up each channel's target when the channel array changes, then combines every value with
 * the stored rest pose, not the current one, so repeated calls do not add up.
 */
namespace Ridgeline.Engine.Animation;

/// <summary>Writes channel values to the transforms below a root. A transform's rest pose is the one it had when first bound.</summary>
internal sealed class Poser(Transform root)
{
    private readonly Dictionary<(Transform, ChannelKind), Vector4> rests = [];
    private (Transform? Target, Vector4 AtRest)[] bindings = [];
    private Channel[]? bound;

    public void Apply(Channel[] channels, ReadOnlySpan<Vector4> pose)
    {
        for (int index = 0; index < channels.Length; index++)
            Apply(channels, index, pose[index]);
    }

    public void Apply(Channel[] channels, int index, Vector4 change)
    {
        // Compared by reference: a descendant added or renamed later is not found until another
        // array arrives.
        if (bound != channels)
            Bind(channels);
        if (bindings[index].Target is not { } target)
            return;

        // A rest position of 2 changed by 0.5 gives 2.5 on every call; a rest scale of 2 gives 1.
        Vector4 value = channels[index].Combine(bindings[index].AtRest, change);
        if (channels[index].Kind == ChannelKind.Turn)
            target.LocalRotation = value.AsQuaternion();
        else if (channels[index].Kind == ChannelKind.Move)
            target.LocalPosition = value.AsVector3();
        else
            target.LocalScale = value.AsVector3();
    }

    private void Bind(Channel[] channels) => (bound, bindings) = (channels, [.. channels.Select(Bind)]);

    private (Transform?, Vector4) Bind(Channel channel)
    {
        if ((channel.Target == "." ? root : root.FindDeep(channel.Target)) is not { } target)
            return default;
        // The first value stays across rebinding, since by then the transform may hold an animated
        // pose that must not become its rest.
        rests.TryAdd((target, channel.Kind), channel.Kind switch
        {
            ChannelKind.Turn => target.LocalRotation.AsVector4(),
            ChannelKind.Move => target.LocalPosition.AsVector4(),
            _ => target.LocalScale.AsVector4(),
        });
        return (target, rests[(target, channel.Kind)]);
    }
}
