namespace Kx.FSM;

public enum GameState { None = 1, Logined, Logout, MuteChanged, LevelChanged, Init, ReLogIn }

/// <summary>A listener of the <see cref="GamePlayFSM"/>. It implements only what it cares about.</summary>
public interface IGameState
{
    void OnLogin(StateParam<GameState> param)
    {
    }

    void OnLevelChanged(StateParam<GameState> param)
    {
    }

    void OnMuteChanged(StateParam<GameState> param)
    {
    }
}
