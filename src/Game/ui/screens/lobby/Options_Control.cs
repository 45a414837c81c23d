/*
 * Shows and flips the mute state of two audio buses, which the player's record holds and this
 * screen does not copy. A click goes through Toggle, which stores the opposite state, and Refresh
 * then reads it back into the buttons. Refresh also passes the sound's state on to the interface,
 * so opening the screen has that effect too.
 */
using Common;
using kalvo;
using Mirta.Ui;
using static Mirta.AudioManager;

/// <summary>Switches the music and the sound on and off.</summary>
public sealed class Options_Control : UiScreenController
{
    public const int TitleText = 200030;

    private const int SoundText = 200036;
    private const int MusicText = 200037;

    public override UILayer layer => UILayer.Overlay;

    private UI_Options s_root => (UI_Options)p_root;
    private UI_OptionsBg m_bg => s_root.m_bg;
    private UI_OptionsBtn m_audioBtn => m_bg.m_audio;
    private UI_OptionsBtn m_musicBtn => m_bg.m_music;

    /// <summary>The interface's clicks pass through no bus, so they have to be told of the sound's switch.</summary>
    public static void ApplyMuteToInterface() => WidgetStage.Current.SoundsOn = !IsMuted(AudioBusType.Audio);

    public override void Init(Panel root, UITag uITag)
    {
        base.Init(root, uITag);
        m_bg.m_n99.Text = Global.GetLanguage(TitleText);
        m_audioBtn.m_title.Text = Global.GetLanguage(SoundText);
        m_musicBtn.m_title.Text = Global.GetLanguage(MusicText);
        m_bg.m_close.Clicked.Set(Close);
        m_audioBtn.Clicked.Set(OnAudioClick);
        m_musicBtn.Clicked.Set(OnMusicClick);
    }

    protected override void OnEnter() => Refresh();

    private static bool IsMuted(AudioBusType bus) => Player.instance.GetMuteByAudioBusType(bus);

    private void OnAudioClick() => Toggle(AudioBusType.Audio);

    private void OnMusicClick() => Toggle(AudioBusType.BG);

    private void Toggle(AudioBusType bus)
    {
        // The new state is derived from the stored one, not from the button's page, so the two
        // cannot drift apart.
        GlobalDataSource.Instance.SetMuteByAudioBusType(bus, !IsMuted(bus));
        Refresh();
    }

    private void Refresh()
    {
        // Page 0 stands for muted and page 1 for audible.
        m_musicBtn.m_button.Page = IsMuted(AudioBusType.BG) ? 0 : 1;
        m_audioBtn.m_button.Page = IsMuted(AudioBusType.Audio) ? 0 : 1;
        ApplyMuteToInterface();
    }
}
