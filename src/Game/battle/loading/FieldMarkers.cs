/// <summary>Notes which obstacle row an object of a field scene stands for.</summary>
public sealed class SceneObjectScript : Component
{
    public int id;
}

/// <summary>Marks an object that is no obstacle.</summary>
public sealed class AddObstacleExclusive : Component;
