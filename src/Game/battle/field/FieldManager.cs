/*
 * Connects one battle's field to the message bus. The constructor subscribes the handlers for the
 * opening animation, the kill camera and the story's effects and sounds, and Destroy removes them
 * again. Load starts the field's music, sound and effects. PlayAttend stores a callback, which
 * OnCameraAnimationEnd runs when the animation's end is announced.
 */
using kalvo;
using Mirta;

/// <summary>One battle's atmosphere, the effects and sounds of its story, and its kill camera.</summary>
public sealed partial class FieldManager
{
    /// <summary>
    /// Static, so it can outlast the battle that found it; users check that it is still alive.
    /// </summary>
    private static Camera? s_showCamera;

    private readonly Subscriptions subscriptions = new();
    private Action<Shoot_Res_Status>? jobdone;

    public FieldManager(ShootMediator mediator)
    {
        this.mediator = mediator;
        subscriptions.Add("CameraAnimationEnd", OnCameraAnimationEnd);
        subscriptions.Add(OpeningOfAShowBase.PlayMessage, OnShowPlay);
        subscriptions.Add("AlertBatch", OnFlightEnded);
        subscriptions.Add<string>("MovieParticle", OnMovieParticle);
        subscriptions.Add<string>("MovieSound", OnMovieSound);
        MessageBus.MarkAsPermanent(ShowStartMessage);
        MessageBus.MarkAsPermanent("LevelGameOver");
    }

    public static bool AttendAnimOk { get; set; }

    public ShootMediator mediator { get; }

    public void Destroy()
    {
        // Unsubscribing comes first, so messages sent during the rest of the teardown no longer
        // reach these handlers.
        subscriptions.Clear();
        s_openingOfAShowBase?.Abandon();
        RouteMessenger.CancelBattleMessages();
    }

    public void Load(FieldDataDefine cfg, FieldShapeDataDefine shape) => LoadBG(cfg, shape);

    public void LoadBG(FieldDataDefine data, FieldShapeDataDefine shape)
    {
        if (!string.IsNullOrEmpty(shape.EnvMusicName))
            AudioManager.PlayAudio(shape.EnvMusicName, isBG: true);
        AudioManager.PlayAudio(shape.EnvSoundName, isBG: false);
        // An id that is listed twice is placed twice.
        foreach (int id in shape.EnvEffectID)
            FieldEffects.Place(id);
    }

    public void PlayAttend(Action<Shoot_Res_Status>? jobdone, Shooter shooter)
    {
        // A camera destroyed since the last call counts as missing, and the main camera replaces
        // it.
        s_showCamera = s_showCamera.IfAlive() ?? Camera.Main;
        this.jobdone = jobdone;
    }

    /// <summary>Fields have no opening camera flight, so there is nothing to skip.</summary>
    public void JumpAttend(Action<Shoot_Res_Status>? jobdone, SceneObject? CaptureBtn)
    {
    }

    private static void OnMovieParticle(string payload)
    {
        // A payload that is not a whole number is ignored.
        if (Numbers.TryParseInt(payload, out int id))
            FieldEffects.PlayForMovie(id);
    }

    private static void OnMovieSound(string payload)
    {
        // Matches exactly two parts and plays the first; a payload with one or three parts plays
        // nothing.
        if (payload.Split(GlobalConstans.StringSplite2) is [var sound, _])
            AudioManager.PlayAudio(sound, isBG: false);
    }

    private void OnCameraAnimationEnd()
    {
        // Runs before the flag is set, so the callback still sees the flag's earlier value.
        jobdone?.Invoke(Shoot_Res_Status.AttendAnim);
        AttendAnimOk = true;
        s_showCamera.IfAlive()?.ResetLocalPose();
    }
}
