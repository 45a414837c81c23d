/// <summary>How a level stands once a story movie is over, for a player who skips that movie.</summary>
public sealed class LevelState : IAsset<LevelState>
{
    public List<TargetState> m_TargetStates = [];
    public List<ObstacleState> m_ObstacleStates = [];
    public List<ParticleState> m_ParticleStates = [];

    public static string Folder => "LevelState";

    public static LevelState Read(string name, BinaryReader reader) => From(DataNode.Read(reader));

    /// <summary>Fills the fields itself, since the binder takes a value of an asset's type for the asset's name.</summary>
    public static LevelState From(DataNode source)
    {
        LevelState state = new();
        DataBinder.Plain.Fill(state, source);
        return state;
    }
}

public class ObstacleState
{
    public int id;
    public bool active = true;
    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;
    public Vector3 scale = Vector3.One;

    public void ApplyTo(SceneObject target)
    {
        target.Transform.SetPose(position, rotation);
        target.Transform.LocalScale = scale;
        target.SetActive(active);
    }
}

public sealed class TargetState : ObstacleState
{
    public string animationName = "";
    public float normalizedTime;
    public int routeId;
    public int routePointIndex;
}

public sealed class ParticleState
{
    public string effectID = "";
    public float time;
}
