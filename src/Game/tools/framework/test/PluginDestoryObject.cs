namespace Kx.Test;

/// <summary>The object that <see cref="DestoryTestManager"/> destroys and then still addresses.</summary>
public sealed class PluginDestoryObject : Component
{
    public Transform trans = null!;

    /// <summary>A destroyed object's transform can still be written; nothing shows it any more.</summary>
    public void restoreTrans() => trans.Position = Vector3.Zero;

    protected override void StartStep() => trans = Transform;
}
