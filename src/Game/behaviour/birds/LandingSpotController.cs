/// <summary>A group of perches, which takes birds from the level's flock.</summary>
public sealed class LandingSpotController : Component
{
    public int landMaxCount = 3;

    /// <summary>The TargetData row of the bird that its spots take; 0 for any.</summary>
    public int birdID;

    public LevelFlockController? levelFlock;
    public LandingSpot[] spotList = [];
    public bool landOnStart;
    public bool ScareAndDelayLand;
    public Vector2 autoCatchDelay = new(10f, 20f);
    public Vector2 autoDismountDelay = new(10f, 20f);
    public Vector2 checkBirdDistance = new(5f, 2000f);

    /// <summary>Within this, a bird spreads its wings to land.</summary>
    public float bigLandDistance = 5f;

    /// <summary>Within this, the spot draws the bird in.</summary>
    public float middleLandDistance = 0.8f;

    /// <summary>Within this, the bird has landed.</summary>
    public float smallLandDistance = 0.3f;

    /// <summary>A landed bird keeps its own heading.</summary>
    public bool randomRotate;

    public float landedRotateSpeed = 0.01f;
    public bool onlyBirdsAbove = true;
    public bool takeClosest;

    private readonly Subscriptions listeners = new();

    public bool IsMove() => false;

    public bool IsDead() => false;

    public void OnGetLevelFlock(LevelFlockController flock)
    {
        levelFlock = flock;
        if (landOnStart)
            Array.ForEach(spotList, static spot => spot.InstantLand());
    }

    public void ScareAll()
    {
        Array.ForEach(spotList, static spot => spot.ReleaseFlockChild());
        if (ScareAndDelayLand)
            LandAll();
    }

    public void LandAll() => Array.ForEach(spotList, spot => spot.GetFlockChild(autoCatchDelay.X, autoCatchDelay.Y));

    public BirdAnimatorController? GetNearestBird(Vector3 pos) =>
        levelFlock.IfAlive()?.GetNearestBird(pos, checkBirdDistance.X, checkBirdDistance.Y, onlyBirdsAbove, takeClosest, birdID);

    public BirdAnimatorController? GetBirdByID() => levelFlock.IfAlive()?.GetStandBirdByID(birdID);

    public bool IsLandMax() => spotList.Count(static spot => spot.IsLandBird()) >= landMaxCount;

    protected override void CreateStep() => listeners.Add<LevelFlockController>("GetLevelFlock", OnGetLevelFlock);

    protected override void DestroyStep() => listeners.Clear();
}
