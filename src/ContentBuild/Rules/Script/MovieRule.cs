/*
 * Compares every movie event with the camera rows that it names, and keeps HideUI off all other
 * events.
 */
using kalvo;
using Ridgeline.ContentBuild.Levels;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>Only the end of a movie brings a hidden display back, so its cameras must come to an end within the event.</summary>
public sealed class MovieRule : RowRule
{
    /// <summary>
    /// Added camera times can exceed the written total by a rounding error, which should not count
    /// as a fault.
    /// </summary>
    private const float RoundingSeconds = 0.001f;

    protected override IEnumerable<Fault> Faults(TableData tables)
    {
        foreach (LevelEventDefine levelEvent in tables.LevelEvent)
        {
            if (levelEvent.DoingType == (int)EventAction.Movie && !CamerasFit(tables, levelEvent))
                yield return new(levelEvent, "a movie needs cameras that all end within its 'seconds'");
            else if (levelEvent.DoingType != (int)EventAction.Movie && levelEvent.HideUI > 0)
                yield return new(levelEvent, "HideUI goes only with a movie", nameof(levelEvent.HideUI));
        }
    }

    private static bool CamerasFit(TableData tables, LevelEventDefine movie)
    {
        StoryMovieCameraDefine[] cameras = [.. tables._StoryMovieCameraByID.Rows(movie.Subjects())];
        // The length is tested because All and Sum would both accept an empty list. The times are
        // added up, so cameras of 2 and 3 seconds need an event of 5.
        return cameras.Length > 0
            && cameras.All(camera => camera.AutoDestroy > 0)
            && cameras.Sum(camera => camera.CameraTime) <= movie.EventDuring + RoundingSeconds;
    }
}
