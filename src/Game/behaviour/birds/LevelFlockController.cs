/*
 * Keeps a level's living birds, deals them into groups in joining order and answers searches for a
 * single bird by chance, distance or ID. InitFlock comes before the first AddBird, as it empties
 * the list and sets the group size that AddBird divides by. Each frame with birds present moves on
 * the steering counter and time step, then checks whether a flying sound is due.
 */
using kalvo;
using Mirta;

/// <summary>A level's birds. They fly in groups, each round a centre of its own that jumps about the flock's area.</summary>
public sealed partial class LevelFlockController : Component
{
    public const string Anim_Fly = "Fly";
    public const string Anim_Glide = "Glide";
    public const string Anim_Falling = "Falling";
    public const string Anim_HitGround = "HitGround";
    public const string Anim_GroundDead = "GroundDead";
    public const string Anim_IdleSate = "IdleState";
    public const string Anim_Landing = "Landing";

    /// <summary>Birds steer on one frame in this many.</summary>
    public const int updateDivisor = 3;

    public const float birdAvoidDistanceMax = 5f;
    public const float birdAvoidDistanceMin = 4.5f;

    private const int MostFailedPicks = 4;

    public float checkSoundMinTime = 10f;
    public float checkSoundMaxTime = 15f;
    public int birdNumInGroup = 1;

    /// <summary>The time step of one steering pass.</summary>
    public float newDelta;

    public int updateCounter;

    /// <summary>The living birds, in the order in which they joined.</summary>
    public readonly List<BirdAnimatorController> roamers = [];

    /// <summary>Local. Without any, a bird starts where its level puts it.</summary>
    public Vector3[] birdBirthPos = [];

    private float updateBirdSoundTime;
    /// <summary>
    /// With updateBirdSoundTime starting at 0, the first attempt comes once the real clock is past
    /// one second and a bird is present. TryFlyingSound then draws each later wait.
    /// </summary>
    private float checkSoundTime = 1f;
    /// <summary>
    /// Picks without a sound since updateBirdSoundTime was last set.
    /// </summary>
    private int checkBirdSoundCount;

    public int activeChildren => roamers.Count;

    /// <summary>
    /// Compares squares, which saves a root: a distance of 5 is tested as 25, and a gap of exactly
    /// 5 is not within it.
    /// </summary>
    public static bool CheckDistance(Vector3 a, Vector3 b, float distance) => GetDistance(a, b) < distance * distance;

    /// <summary>The squared distance.</summary>
    public static float GetDistance(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    /// <summary>
    /// Needs two entries in checkSoundTime and a birdNumInGroup other than zero, which would make
    /// the division for the group count throw.
    /// </summary>
    public void InitFlock(BirdFlockDefine flockData, int birdCount)
    {
        roamers.Clear();
        birdBirthPos = [.. flockData.BirdTakeOffPos.Select(ReadPoint)];
        (checkSoundMinTime, checkSoundMaxTime) = (flockData.checkSoundTime[0], flockData.checkSoundTime[1]);
        birdNumInGroup = flockData.birdNumInGroup;
        // Rounds up so that a partly filled group still gets laid out: 7 birds in groups of 3 give
        // (7 + 2) / 3 = 3 groups.
        LayOutGroups(flockData, (birdCount + birdNumInGroup - 1) / birdNumInGroup);
        if (flockData.RandomPositionTimer > 0f)
            StartTask(MoveCentresEvery(flockData.RandomPositionTimer));
    }

    /// <summary>Returns the bird's group.</summary>
    public int AddBird(BirdAnimatorController bird)
    {
        roamers.Add(bird);
        if (birdBirthPos.Length > 0)
            bird.Transform.LocalPosition = birdBirthPos[Chance.Range(0, birdBirthPos.Length)];
        // The bird is already in the list, hence the minus one. In groups of 3, the third bird
        // gets (3 - 1) / 3 = 0 and the fourth gets 1.
        int group = (activeChildren - 1) / birdNumInGroup;
        DrawCentre(group, AnyOuterBasePoint());
        return group;
    }

    public void RemoveBird(BirdAnimatorController bird) => roamers.Remove(bird);

    /// <summary>The sound of a bird drawn by chance; empty if that one is not flying.</summary>
    public string PickFlyBird() =>
        activeChildren > 0 && roamers[Chance.Range(0, activeChildren)] is { dead: false } bird && bird.IsMove() ? bird.flyInSkySound : "";

    public void ReleaseNoStandBird()
    {
        // The filter runs while the list is being walked, so ReliveToFly must not add or remove
        // roamers, or the loop throws.
        foreach (BirdAnimatorController bird in roamers.Where(static bird => bird.IsStandBirdNoSpot()))
            bird.ReliveToFly();
    }

    public BirdAnimatorController? GetStandBirdByID(int birdID) => roamers.Find(bird => bird.IsStandHiddenBird() && HasID(bird, birdID));

    /// <summary>A bird that a spot may call. With <paramref name="onlyAbove"/>, the far limit counts from the flock's object.</summary>
    public BirdAnimatorController? GetNearestBird(
        Vector3 spotPos, float minDistance, float maxDistance, bool onlyAbove, bool takeClosest, int birdID)
    {
        BirdAnimatorController? chosen = null;
        // The first bird has to pass the full reach test. Without takeClosest it is returned at
        // once, so joining order decides; otherwise later birds only compete with the one chosen.
        foreach (BirdAnimatorController bird in roamers.Where(bird => bird.IsNotDivedFly() && HasID(bird, birdID)))
        {
            Vector3 place = bird.Transform.Position;
            if (chosen is null ? IsInReach(place) : IsCloser(place, chosen.Transform.Position))
                chosen = bird;
            if (chosen is not null && !takeClosest)
                break;
        }

        return chosen;

        // The near limit counts from the spot in both cases. With limits 2 and 10 and no
        // onlyAbove, a bird 5 away has 25, which lies between 4 and 100.
        bool IsInReach(Vector3 place) => onlyAbove
            ? place.Y > spotPos.Y && CheckDistance(place, Transform.Position, maxDistance) && !CheckDistance(place, spotPos, minDistance)
            : GetDistance(place, spotPos) > minDistance * minDistance && CheckDistance(place, spotPos, maxDistance);

        bool IsCloser(Vector3 place, Vector3 best) => onlyAbove
            ? place.Y > Transform.Position.Y && GetDistance(best, Transform.Position) > GetDistance(place, spotPos)
            : GetDistance(best, spotPos) > GetDistance(place, spotPos);
    }

    protected override void FrameStep()
    {
        if (activeChildren == 0)
            return;
        updateCounter = (updateCounter + 1) % updateDivisor;
        // A bird that steers on one frame in three must cover the time of all three: frames of
        // 0.02 s give a step of 0.06 s.
        newDelta = updateDivisor * Clock.Delta;
        // The first bird's pause holds back the sound for the whole flock.
        if (Clock.RealTime - updateBirdSoundTime > checkSoundTime && !roamers[0].pause)
            TryFlyingSound();
    }

    /// <summary>
    /// An ID of 0 accepts any bird.
    /// </summary>
    private static bool HasID(BirdAnimatorController bird, int birdID) => birdID == 0 || bird.GetBirdID() == birdID;

    /// <summary>
    /// Text with fewer than three parts, or with one that is not a number, gives the zero point.
    /// Parts after the third are ignored.
    /// </summary>
    private static Vector3 ReadPoint(string text) =>
        text.Split(',') is [var first, var second, var third, ..] &&
        Numbers.TryParseFloat(first, out float x) && Numbers.TryParseFloat(second, out float y) && Numbers.TryParseFloat(third, out float z)
            ? new(x, y, z)
            : Vector3.Zero;

    private void TryFlyingSound()
    {
        string curBirdSound = PickFlyBird();
        // A failed pick keeps the old start time but draws a new wait: with 12 s gone, a draw of
        // 11 retries on the next frame and one of 14 about 2 s later. The fourth failure in a row
        // restarts the clock as a played sound does.
        checkSoundTime = Chance.Range(checkSoundMinTime, checkSoundMaxTime);
        if (curBirdSound.Length > 0)
            AudioManager.PlayAudio(curBirdSound, SceneObject);
        else if (++checkBirdSoundCount < MostFailedPicks)
            return;
        (updateBirdSoundTime, checkBirdSoundCount) = (Clock.RealTime, 0);
    }
}
