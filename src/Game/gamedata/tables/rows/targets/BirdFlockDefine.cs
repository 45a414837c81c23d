/*
 * Gives a flock its area, offset, timers and group size. Take-off positions are a list of texts,
 * while the area and way point are plain numbers.
 */
namespace kalvo;

/// <summary>The space that a flock roams.</summary>
[Table(6)]
public sealed class BirdFlockDefine
{
    public int ID;
    public List<float> BirdFlyArea = [];
    public List<float> BirdFlyOffset = [];
    public List<string> BirdTakeOffPos = [];
    public List<float> SpawnWayPoint = [];
    public float RandomSphereRatio;
    public float RandomPositionTimer;
    public int ForceChildWaypoints;
    public int birdNumInGroup;
    public int spawnPosType;
    public List<float> checkSoundTime = [];
}
