using Kx.FSM;
using Mirta;

/// <summary>Brings the title music back when the mute setting changes outside a battle.</summary>
public sealed class BGMusic : Component, IGameState
{
    public const string TitleTrack = "ZHUJIEMIAN_Music_Vantor2_Title";

    public void OnMuteChanged(StateParam<GameState> param)
    {
        if (param.NowGameState == GameState.MuteChanged && GamePlayFSM.Instance.CurScene is SceneName.GameScene or SceneName.SplashScene)
            AudioManager.PlayAudio(TitleTrack, isBG: true);
    }
}
