/// <summary>Holds the settings and the material of a radial blur for its camera. It does not change the picture.</summary>
public sealed class CameraEffectCtrl : Component
{
    public float blurFactor = 0.03f;
    public float lerpFactor = 1.5f;
    public Vector2 blurCenter = new(0.5f);
    public int DownSample = 1;

    public Material? effectMat { get; private set; }
    public Camera? effectCamera { get; private set; }

    protected override void EnableStep()
    {
        effectMat ??= new() { Lit = false, Hazed = false };
        effectCamera = Get<Camera>();
    }

    protected override void DisableStep() => effectMat = null;
}
