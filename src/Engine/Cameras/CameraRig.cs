/*
 * Keeps the running rig cameras and picks the one to show, passing over those that another one
 * controls, even when the controller has the lower priority.
 */
namespace Ridgeline.Engine.Cameras;

internal sealed class CameraRig : WorldService
{
    /// <summary>The running ones, in the order they were enabled.</summary>
    public List<RigCamera> Cameras { get; } = [];

    public RigCamera? FindWinner()
    {
        RigCamera? winner = null;
        foreach (RigCamera camera in Cameras)
        {
            // Equals replace the winner, so priorities 10, 10 and 5 give the second.
            if ((winner is null || camera.Priority >= winner.Priority) && !IsControlled(camera))
                winner = camera;
        }

        return winner;
    }

    private bool IsControlled(RigCamera camera)
    {
        foreach (RigCamera other in Cameras)
        {
            if (other.Controls(camera))
                return true;
        }

        return false;
    }
}
