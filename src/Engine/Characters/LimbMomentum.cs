using Ridgeline.Engine.Physics;

namespace Ridgeline.Engine.Characters;

/// <summary>Lets a rag-doll go on as it was moving, be it a run or the start of a fall.</summary>
public sealed class LimbMomentum : Component
{
    /// <summary>Metres a second. Anything faster is a jump in the pose, not a movement.</summary>
    private const float Fastest = 4f;

    private Ragdoll ragdoll = null!;
    private (Vector3 Position, Vector3 Velocity)[] limbs = [];

    protected override void StartStep()
    {
        ragdoll = Require<Ragdoll>();
        limbs = [.. ragdoll.Bones.Select(bone => (bone.Transform.Position, Vector3.Zero))];
        ragdoll.WentLimp += HandOver;
    }

    protected override void LateFrameStep()
    {
        if (ragdoll.IsLimp || Clock.Delta <= 0f)
            return;
        for (int index = 0; index < limbs.Length; index++)
        {
            Vector3 position = ragdoll.Bones[index].Transform.Position;
            limbs[index] = (position, ((position - limbs[index].Position) / Clock.Delta).LimitedTo(Fastest));
        }
    }

    private void HandOver()
    {
        for (int index = 0; index < limbs.Length; index++)
            ragdoll.Bones[index].Velocity = limbs[index].Velocity;
    }
}
