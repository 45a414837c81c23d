using Ridgeline.Engine.Physics;

/// <summary>Lets two bodies fall and puts them back, by buttons; and sends the last replay to a test server.</summary>
public sealed class TestRagdollCtrl : Component
{
    /// <summary>The test server, a host or a whole "http://host:port". While it is unset nothing is sent.</summary>
    public const string UploadHostSetting = "REPLAY_UPLOAD_HOST";

    public const string ReplayFolder = "ReplayFiles";
    public const string ReplayName = "ReplayData.replay.zip";

    public RigidBody father = null!, son = null!;
    public bool start;
    public Vector3 originPos, originPosSon;
    public Quaternion originRotation, originRotationSon;

    /// <summary>Null while no server is set.</summary>
    public static string? UploadAddress => App.Setting(UploadHostSetting)?.Trim().TrimEnd('/') is { Length: > 0 } host
        ? (host.Contains("://", StringComparison.Ordinal) ? host : "http://" + host) + "/"
        : null;

    public void SatrtRagdoll()
    {
        start = !start;
        SetFalling(father, start);
        SetFalling(son, start);
    }

    public void SonRagdoll() => SetFalling(son, son.IsKinematic);

    public void FatherRagdoll() => SetFalling(father, father.IsKinematic);

    public void Reset()
    {
        start = false;
        SetFalling(father, false);
        SetFalling(son, false);
        father.Transform.SetPose(originPos, originRotation);
        son.Transform.SetPose(originPosSon, originRotationSon);
    }

    /// <summary>Relative to the working folder. Nothing happens without the file or without a server.</summary>
    public void Upload()
    {
        string replay = Path.Combine(ReplayFolder, ReplayName);
        if (File.Exists(replay) && UploadAddress is { } address)
            UploadFileCtrl.UploadWithStream(address, ReplayName, File.ReadAllBytes(replay));
    }

    protected override void CreateStep()
    {
        (originPos, originRotation) = (father.Transform.Position, father.Transform.Rotation);
        (originPosSon, originRotationSon) = (son.Transform.Position, son.Transform.Rotation);
    }

    private static void SetFalling(RigidBody body, bool falls)
    {
        (body.IsKinematic, body.UseGravity) = (!falls, falls);
        if (!falls)
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }
}
