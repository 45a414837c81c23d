namespace Ridgeline.Engine.Models;

/// <summary>Draws near or far triangles, by how large a metre is on the screen.</summary>
public abstract class DetailRenderer : Renderer
{
    private (Material? Source, float Gloss) derivedFrom;
    private Material solid = Material.Default;
    private Material glass = Material.Default;

    private protected void Draw(DrawList list, ModelDetail detail, float gloss, in Matrix4x4 toWorld, ReadOnlyMemory<Matrix4x4> joints)
    {
        if (!ReferenceEquals(derivedFrom.Source, Material) || derivedFrom.Gloss != gloss)
        {
            derivedFrom = (Material, gloss);
            solid = gloss > Material.Gloss ? Material with { Gloss = gloss } : Material;
            glass = solid.Blending == Blending.Opaque ? solid with { Blending = Blending.Alpha } : solid;
        }

        if (!detail.Solid.Indices.IsEmpty)
            list.Add(new(detail.Solid, solid, toWorld, joints));
        if (!detail.Glass.Indices.IsEmpty)
            list.Add(new(detail.Glass, glass, toWorld, joints));
    }
}
