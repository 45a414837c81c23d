/// <summary>Passes animation events on to the code that has set its callbacks.</summary>
public sealed class AnimationEventScript : Component
{
    public Action? action { get; set; }
    public Action<int>? actionInt { get; set; }

    public void Action01() => action?.Invoke();

    public void ActionInt(int value) => actionInt?.Invoke(value);
}
