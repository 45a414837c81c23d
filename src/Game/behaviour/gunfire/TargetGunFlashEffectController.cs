/*
 * InitData hands over the effect and starts the cycle, and ClearData ends it by dropping the
 * camera, without which FrameStep does nothing. In between, each frame checks the view first and
 * then the timer, so a flash goes by the current frame's visibility.
 */
using Ridgeline.Engine.Particles;

/// <summary>Repeats the muzzle flash of a story effect while its gunman is in view.</summary>
public sealed class TargetGunFlashEffectController : Component
{
    private Camera? mainCamera;
    private ParticleSystem? gunFlashEffect;
    private float lastUpdateTime;
    private bool isVisible = true;

    public void InitData(SceneObject effect)
    {
        gunFlashEffect = effect.GetInTree<ParticleSystem>();
        mainCamera = Camera.Main;
    }

    public void ClearData()
    {
        mainCamera = null;
        gunFlashEffect.IfAlive()?.Stop();
    }

    protected override void FrameStep()
    {
        if (!mainCamera.IsAlive() || !gunFlashEffect.IsAlive())
            return;
        TrackVisibility(mainCamera);
        lastUpdateTime += Clock.Delta;
        if (lastUpdateTime <= Mirta.GlobalConstans.TargetGunFlashEffectInterval)
            return;
        // Reset out of view as well, so a gunman who comes back into view waits for the next
        // interval's end.
        lastUpdateTime = 0f;
        if (isVisible)
            gunFlashEffect.Play();
    }

    private void TrackVisibility(Camera camera)
    {
        Vector3 seen = mirta.Utils.WorldToViewportPoint(Get<Renderer>()?.Bounds.Centre ?? Transform.Position, camera);
        // Z must be positive because a point behind the camera can also project into the 0 to 1
        // range.
        bool isInView = seen is { X: >= 0f and <= 1f, Y: >= 0f and <= 1f, Z: > 0f };
        if (isInView != isVisible)
            Log.Info(isInView ? "Became Visible" : "Became Invisible");
        isVisible = isInView;
    }
}
