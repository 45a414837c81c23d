/// <summary>
/// Holds a battle's targets and answers queries about them by round, collider, id or camp. It is
/// reached through the mediator, and loading takes the level row while the display and route calls
/// work round by round.
/// </summary>
public sealed class TargetManager
{
    public ShootMediator mediator = null!;

    public int headShotCount;

    /// <summary>
    /// Both the argument and the result may be null, so callers must check before going on.
    /// </summary>
    public static TargetManager? Instance(ShootMediator? mediator) => null;

    public void SetLevelState(LevelState levelState)
    {
    }

    public void Load(kalvo.LevelDefine levelData, ShadowType st)
    {
    }

    public void RoundTargetDisplay(int round)
    {
    }

    public void OpenHideTargetInRound(int round)
    {
    }

    public void InitPistolLevelTarget(int round)
    {
    }

    public void AssignRoute(bool isMovieRoute)
    {
    }

    public int GetCurRound() => 0;

    /// <summary>
    /// Gives one target for a collider, or null; the overload that takes just a round gives a list
    /// instead.
    /// </summary>
    public TargetObject? FoundTarget(int round, Ridgeline.Engine.Physics.Collider collider) => null;

    public bool RoundTargetValidate(int round) => true;

    public bool IsAllTargetDead(int[] targetIDs) => true;

    public List<TargetObject> GetAllTargets() => [];

    /// <summary>
    /// Null means no target was found; ignoreDead is the caller's choice on dead ones.
    /// </summary>
    public TargetObject? FoundTargetByTargetID(int round, int id, bool ignoreDead) => null;

    public List<TargetObject> FoundTarget(int round) => [];

    public List<TargetObject> FoundTargetByCampType(int round, Vector3 pos, BaseAIController.SoilderCampType campType) => [];

    public void AddMovieParticle(SceneObject obj)
    {
    }
}
