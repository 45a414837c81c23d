/*
 * Gives physics tests their scenery: the constructor registers a cube model of one unit, and the
 * helpers place objects, blocks and a ground slab. A block is that unit shape scaled to size, so
 * its box and mesh variants fill the same space.
 */
using Ridgeline.Engine.Models;
using Ridgeline.Engine.Physics;

namespace Ridgeline.Engine.Tests.Physics;

/// <summary>A test that sets up its own scenery.</summary>
public abstract class FieldTest : EngineTest
{
    protected FieldTest() => UseContent(("models/cube.yaml", "parts: [{box: [1, 1, 1]}]"));

    protected static SceneObject At(Vector3 position, Transform? parent = null)
    {
        SceneObject made = new("Thing", parent);
        made.Transform.Position = position;
        return made;
    }

    protected static Collider Block(Vector3 centre, Vector3 size, bool isMesh = false)
    {
        SceneObject block = At(centre);
        block.Layer = "Wall";
        block.Transform.LocalScale = size;
        if (!isMesh)
            return block.Add<BoxCollider>();
        block.Add<ModelRenderer>().Model = Asset.Load<Model>("cube");
        return block.Add<MeshCollider>();
    }

    /// <summary>
    /// Centred half a unit down and one unit thick, so the top face lies at y = 0.
    /// </summary>
    protected static Collider Ground(bool isMesh = false) => Block(new(0f, -0.5f, 0f), new(300f, 1f, 300f), isMesh);
}
