/*
 * Relays game states to listeners through Change and Tell, and takes the scene names from the
 * payload of a scene change. Logout, Init and ReLogIn have no case in Tell, so listeners are not
 * called for them.
 */
namespace Kx.FSM;

/// <summary>Passes on logins, mute changes and scene changes, and remembers the last two scenes.</summary>
public sealed class GamePlayFSM() : StateRelay<GameState, IGameState>(GameState.None)
{
    private readonly bool initOK = false;
    private string? lastScene;
    private string curScene = SceneName.SplashScene;

    public static GamePlayFSM Instance => Singleton<GamePlayFSM>.Instance;

    public bool InitOK => initOK;
    public string? LastScene => lastScene;
    public string CurScene => curScene;

    public void handleStateChg(StateParam<GameState> param, GameState NowState) => Change(param, NowState);

    protected override void Tell(IGameState listener, GameState state, StateParam<GameState> param)
    {
        switch (state)
        {
            case GameState.LevelChanged:
                listener.OnLevelChanged(param);
                // This follows the listener's call, so the listener told first still reads the
                // scene being left from CurScene. Repeating it for further listeners writes the
                // same pair again.
                if (param.obj is LevelChanged change)
                    (lastScene, curScene) = change;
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
