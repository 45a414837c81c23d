namespace Kx.FSM;

/// <summary>Passes on logins, mute changes and scene changes, and remembers the last two scenes.</summary>
public sealed class GamePlayFSM() : StateRelay<GameState, IGameState>(GameState.None)
{
    public static GamePlayFSM Instance => Singleton<GamePlayFSM>.Instance;

    public bool InitOK => false;
    public string? LastScene { get; private set; }
    public string CurScene { get; private set; } = SceneName.SplashScene;

    public void handleStateChg(StateParam<GameState> param, GameState NowState) => Change(param, NowState);

    protected override void Tell(IGameState listener, GameState state, StateParam<GameState> param)
    {
        switch (state)
        {
            case GameState.LevelChanged:
                listener.OnLevelChanged(param);
                if (param.obj is LevelChanged change)
                    (LastScene, CurScene) = change;
                break;
            case GameState.MuteChanged:
                listener.OnMuteChanged(param);
                break;
            case GameState.Logined:
                listener.OnLogin(param);
                break;
        }
    }
}
