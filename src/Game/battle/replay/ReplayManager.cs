using kalvo;
using SceneReplay.Core;
using static Mirta.GlobalConstans;

namespace SceneReplay;

/// <summary>Records a battle's events and plays them back. It comes into being only once the recording gate has been open.</summary>
public sealed partial class ReplayManager : Component
{
    private const string HelperPath = "ReplayEventHelper";

    private static ReplayManager? manager;
    private static bool isQuitting;

    private ReplayEventHelper? helper;
    private float seconds;

    /// <summary>The index of the next event to re-enact, while a playback runs.</summary>
    private int? playHead;

    public enum RecordState { Idle, Recording, Paused }

    public static RecordState State => manager?.state ?? RecordState.Idle;

    /// <summary>The last battle recorded, which is also the one played back.</summary>
    public static Recording Recording { get; set; } = new();

    private static GlobalDataSource Lasting => GlobalDataSource.Instance;

    private RecordState state { get; set; }

    public static void StartRecording()
    {
        if (Lasting.PlayBackReplay || !Lasting.isRecording)
            return;
        Recording = new();
        Prepare()?.state = RecordState.Recording;
    }

    public static void StartPlayBack()
    {
        if (Lasting.PlayBackReplay)
            Prepare()?.playHead = 0;
    }

    /// <summary>A paused recording stays paused.</summary>
    public static void StopRecording() => Change(RecordState.Recording, RecordState.Idle);

    public static void PauseRecording() => Change(RecordState.Recording, RecordState.Paused);

    public static void ResumeRecording() => Change(RecordState.Paused, RecordState.Recording);

    public static void EndRecording(bool isWin, ReplayTypes replayTypes)
    {
        if (Lasting.PlayBackReplay)
        {
            manager?.playHead = null;
            return;
        }

        if (!Lasting.isRecording)
            return;
        StopRecording();
        Lasting.ForceSyncRecording();
        if (!Lasting.isRecording)
            return;
        Player.instance.IsUploadedReplay = true;
        UploadRecordData(replayTypes, isWin);
    }

    /// <summary>Closes and uploads the recording, if any, of a battle that the player is walking out of.</summary>
    public static void UploadAbandonedBattle()
    {
        if (Lasting is not { PlayBackReplay: false, IsInLevel: true, isRecording: true })
            return;
        StopRecording();
        UploadRecordData(ReplayTypes.Quit, isWin: false);
    }

    internal static void Record(ReplayEvents id, byte[] data)
    {
        if (manager is { state: RecordState.Recording })
            Recording.Events.Add(new(manager.seconds, id, data));
    }

    protected override void FrameStep()
    {
        if (state == RecordState.Recording || playHead is not null)
            seconds += Clock.RealDelta;
        while (playHead is { } next && next < Recording.Events.Count && Recording.Events[next].Time <= seconds)
        {
            playHead++;
            helper.IfAlive()?.OnReplayEvent(Recording.Events[next]);
        }
    }

    protected override void QuitStep()
    {
        UploadAbandonedBattle();
        isQuitting = true;
    }

    /// <summary>Winds the clock back and puts the helper into the battle's scene. Null while the application quits.</summary>
    private static ReplayManager? Prepare()
    {
        if (isQuitting)
            return null;
        if (!manager.IsAlive())
        {
            manager = new SceneObject(nameof(ReplayManager)).Add<ReplayManager>();
            manager.SceneObject.KeepAcrossScenes();
        }

        manager.seconds = 0f;
        manager.helper = Asset.Load<Template>(HelperPath)?.Instantiate().Require<ReplayEventHelper>();
        return manager;
    }

    private static void Change(RecordState from, RecordState to)
    {
        if (manager?.state == from)
            manager.state = to;
    }
}
