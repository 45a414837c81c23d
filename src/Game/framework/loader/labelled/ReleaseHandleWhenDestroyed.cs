/// <summary>Tells the <see cref="AssetManager"/> when an instance that it made is gone.</summary>
public sealed class ReleaseHandleWhenDestroyed : Component
{
    public string label { get; set; } = "";
    public bool destroyUnload { get; set; }
    public Action<ReleaseHandleWhenDestroyed, bool>? DestroyedEvent { get; set; }

    protected override void DestroyStep() => DestroyedEvent?.Invoke(this, destroyUnload);
}
