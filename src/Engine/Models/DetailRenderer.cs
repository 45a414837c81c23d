/*
 * Queues one level of detail as up to three draws, solid, glass and coat: a subclass picks the
 * detail by PixelsPerMetre, then hands it to Draw.
 */
namespace Ridgeline.Engine.Models;

/// <summary>Draws near or far triangles, by how large a metre is on the screen.</summary>
public abstract class DetailRenderer : Renderer
{
    private (Material? Source, float Gloss) derivedFrom;
    private Material solid = Material.Default;
    private Material glass = Material.Default;

    /// <summary>A second material, drawn over the first.</summary>
    public Material? Coat { get; set; }

    /// <summary>At the nearest point of the box.</summary>
    private protected static float PixelsPerMetre(DrawList list, Bounds bounds)
    {
        Vector3 eye = list.Camera.Transform.Position;
        // Clamping the eye to the box gives the nearest point; from inside the box that is the eye
        // itself, at distance 0.
        return list.PixelsPerMetre(Vector3.Distance(eye, Vector3.Clamp(eye, bounds.Min, bounds.Max)));
    }

    private protected void Draw(DrawList list, ModelDetail detail, float gloss, in Matrix4x4 toWorld, ReadOnlyMemory<Matrix4x4> joints)
    {
        // Rederives only when the material instance or gloss changes, since each with expression
        // allocates a new material.
        if (!ReferenceEquals(derivedFrom.Source, Material) || derivedFrom.Gloss != gloss)
        {
            derivedFrom = (Material, gloss);
            // The gloss passed in can raise the material's own but not lower it, so 0.2 over 0.5
            // leaves 0.5.
            solid = gloss > Material.Gloss ? Material with { Gloss = gloss } : Material;
            glass = solid.Blending == Blending.Opaque ? solid with { Blending = Blending.Alpha } : solid;
        }

        if (detail.Solid.IndexCount > 0)
            list.Add(new(detail.Solid, solid, toWorld, joints));
        if (detail.Glass.IndexCount > 0)
            list.Add(new(detail.Glass, glass, toWorld, joints));
        if (Coat is not null && detail.Solid.IndexCount > 0)
            list.Add(new(detail.Solid, Coat, toWorld, joints));
    }
}
