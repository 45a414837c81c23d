/*
 * Static switch for pausing and resuming replay recording, used without holding a recorder.
 */
namespace SceneReplay;

public static class ReplayManager
{
    public static void PauseRecording()
    {
    }

    public static void ResumeRecording()
    {
    }
}
