using Ridgeline.Engine.Models;

namespace Ridgeline.Engine.Physics;

/// <summary>Gives each surface of the models at and below its object a collider, tagged with the surface's material.</summary>
public sealed class SolidScenery : Component
{
    public Layer FloorLayer { get; set; } = "Ground";
    public Layer WallLayer { get; set; } = "Wall";

    protected override void CreateStep()
    {
        foreach (ModelRenderer renderer in SceneObject.GetAllInTree<ModelRenderer>().ToArray())
        {
            foreach (Surface surface in renderer.Model?.Surfaces ?? [])
                AddCollider(surface, renderer.Transform);
        }
    }

    private void AddCollider(Surface surface, Transform parent)
    {
        SceneObject solid = new(surface.Material, parent) { Tag = surface.Material, Layer = surface.IsFloor ? FloorLayer : WallLayer };
        solid.Add<MeshCollider>(collider => collider.Surface = surface);
    }
}
