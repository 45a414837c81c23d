/*
 * Keeps the name of the scene being left in a static property, which holds until the next scene
 * change overwrites it.
 */
using Kx.FSM;

/// <summary>Notes which scene was left last.</summary>
public sealed class FramerateController : Component, IGameState
{
    public int UIRate;
    public int ShootRate;

    public static string? preScene { get; private set; }

    public void OnLevelChanged(StateParam<GameState> param)
    {
        if (param is { NowGameState: GameState.LevelChanged, obj: LevelChanged change })
            preScene = change.curLevel;
    }
}
