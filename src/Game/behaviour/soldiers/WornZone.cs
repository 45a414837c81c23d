using kalvo;
using Ridgeline.Engine.Physics;

/// <summary>Adds a piece of equipment to its wearer's hit zones, so that his template need not list them all again.</summary>
public sealed class WornZone : Component
{
    /// <summary>The factor on the damage of a hit: 0 is bulletproof.</summary>
    public int score = 1;

    protected override void CreateStep() => SceneObject.GetUpward<TargetController>()?.colliders.Add(new(Require<Collider>(), score));
}
