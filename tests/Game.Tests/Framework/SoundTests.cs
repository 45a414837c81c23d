/*
 * Checks which sound events are posted, and on which object, by writing each posted name and
 * emitter to Heard. The constructor sets up the shared listener, which serves as emitter until a
 * scenario disables it.
 */
using Mirta;
using Ridgeline.Engine.Audio;

namespace Ridgeline.Tests.Framework;

public sealed class SoundTests : FrameworkTest
{
    private const string Track = BGMusic.TitleTrack;

    public SoundTests()
    {
        SceneObject ears = new("Listener");
        ears.Add<SoundListenerHandle>().audioListener = ears.Add<SoundListener>();
        SoundEvents.Posted += (name, emitter) => Heard.Add($"{name} {emitter}".Trim());
    }

    [Scenario]
    public void ABackgroundTrackStopsEverythingAndIsNotPostedTwice()
    {
        // The first track posts a stop and a play, its repeat posts nothing, the third entry posts
        // only a stop, and the track may then play again.
        foreach (string track in (string[])[Track, Track, "", Track])
            AudioManager.PlayAudio(track, isBG: true);

        ExpectHeard("Stop_All", $"Play_{Track} Listener", "Stop_All", "Stop_All", $"Play_{Track} Listener");
    }

    [Scenario]
    public void WithoutTheSharedListenerSoundsGoToTheBattleCameraOrNowhere()
    {
        SoundListenerHandle.Instance!.SetAudioListenerEnable(false);
        // The shared listener is off and there is no battle camera yet, so this posts nothing; the
        // mute needs no emitter and is posted all the same.
        AudioManager.PlayAudio(Track);
        AudioManager.SetMute(AudioManager.AudioBusType.BG, mute: true);
        BattleDataSource.Instance.mainCamera = new SceneObject("Eye").Add<Camera>();
        AudioManager.StopAudio(Track);

        ExpectHeard("Mute_BG_Audio_Bus", $"Stop_{Track} Eye");
    }

    [Scenario]
    public void OneHitIsPraisedOnlyForARatioAboveOne()
    {
        // 1.5 and infinity give POINT_01, while exactly 1 and NaN give POINT_00.
        foreach (float ratio in (float[])[1.5f, 1f, float.NaN, float.PositiveInfinity])
            ShootResultSound.PlayScoreSounds(new(), 1, ratio);
        // A count of 0 is silent whatever the ratio, and a count of 2 chooses POINT_02 even at a
        // ratio of 0.
        ShootResultSound.PlayScoreSounds(new(), 0, 2f);
        ShootResultSound.PlayScoreSounds(new(), 2, 0f);

        ExpectHeard(
            "Play_VO_X10POINT_01 Listener", "Play_VO_X10POINT_00 Listener", "Play_VO_X10POINT_00 Listener",
            "Play_VO_X10POINT_01 Listener", "Play_VO_X10POINT_02 Listener");
    }
}
