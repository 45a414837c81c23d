namespace Mirta;

/// <summary>The kill camera's show. Its end message settles the match, so it waits for the bullet to land.</summary>
public sealed class OpenCameraAnimation(OpeningOfAShowStepBase[] steps) : OpeningOfAShowBase(steps)
{
    public Quaternion resetRotation = Quaternion.Identity;
    public TargetObject? lookTarget;

    private bool hasLanded;
    private bool awaitsLanding;

    public void OnFlightEnded()
    {
        hasLanded = true;
        if (awaitsLanding)
            Finish();
    }

    protected override void Finish()
    {
        awaitsLanding = !hasLanded;
        if (awaitsLanding)
            return;
        // The final shot stopped game time, and not every victim's death starts it again.
        Clock.Scale = 1f;
        base.Finish();
    }
}
