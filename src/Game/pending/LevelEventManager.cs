/// <summary>
/// Shared record of the running movie event: a flag, its id and a way to skip it.
/// </summary>
public sealed class LevelEventManager : Singleton<LevelEventManager>
{
    public bool isMovieEvent;
    public int CurrentMovieEventID;

    public void SkipMovieEvent()
    {
    }
}
