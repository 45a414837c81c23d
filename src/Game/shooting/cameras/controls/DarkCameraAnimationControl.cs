namespace Mirta;

/// <summary>Moves for a while, waits for the screen to fade, and then gives the show camera its own pose back.</summary>
public abstract class DarkCameraAnimationControl(string name, Transform parentRoot, Camera showCamera, float moveTime, float fadeTime)
    : CameraAnimationControlBase(name, parentRoot, showCamera.FieldOfView)
{
    private float timer;

    public override void Update(float deltaTime)
    {
        timer += deltaTime;
        if (timer < moveTime)
            MoveTo(timer / moveTime);
        else if (timer >= moveTime + fadeTime)
            showCamera.ResetLocalPose();
    }

    protected abstract void MoveTo(float fraction);
}
