/// <summary>A target's reaction player that a level event can set off.</summary>
public interface ILevelEventDoJob
{
    void EventJob();
}
