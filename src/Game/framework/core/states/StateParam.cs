namespace Kx.FSM;

/// <summary>What a state machine hands its listeners.</summary>
public sealed class StateParam<T> where T : struct, Enum
{
    public T prevGameState { get; set; }
    public T NowGameState { get; set; }
    public object? obj { get; set; }
}
