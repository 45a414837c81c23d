/*
 * Fades a coat in and out over the shielded models. A survived hit sets hitHumanField, and
 * UpdateShield then attaches the coat, raises its alpha to the material's own, holds it, lowers it
 * to 0 and detaches. Hits during a cycle do not restart it, as the flag is already set.
 */
using Ridgeline.Engine.Models;

public sealed partial class TargetExplodEffect
{
    public SceneObject[] UnderShield = [];
    public Material MaterialShield = Material.Default;

    /// <summary>Alpha a second.</summary>
    public float SpeedOnOff = 0.01f;

    /// <summary>How fast <see cref="offset"/> scrolls.</summary>
    public Vector4 SpeedOffset;

    public float ShieldShowTime = 0.3f;

    /// <summary>A shield cycle is running.</summary>
    public bool hitHumanField;

    public Vector4 offset;

    private Colour shieldColor;
    private ModelRenderer[] mesh = [];
    private float shieldA;
    private bool activ;
    private bool shieldColorUp = true;
    private float showDeltaTime;

    private void UpdateShield()
    {
        if (!hitHumanField)
            return;
        if (!activ)
            AttachShield();
        offset += SpeedOffset * Clock.Delta;
        // Exact equality works because MoveTowards stops on its target instead of passing it.
        if (shieldColorUp && shieldColor.A == shieldA)
        {
            showDeltaTime += Clock.Delta;
            shieldColorUp = showDeltaTime <= ShieldShowTime;
            return;
        }

        // With shieldA 0.5 and a speed of 2, the rise takes 0.25 seconds, and so does the fall.
        shieldColor = shieldColor with { A = Scalar.MoveTowards(shieldColor.A, shieldColorUp ? shieldA : 0f, SpeedOnOff * Clock.Delta) };
        // The tint goes on a copy, so MaterialShield keeps the full alpha that the next cycle
        // reads.
        if (shieldColorUp || shieldColor.A > 0f)
            Coat(MaterialShield with { Tint = shieldColor });
        else
            DetachShield();
    }

    private void AttachShield()
    {
        mesh = [.. UnderShield.Select(shielded => shielded.Require<ModelRenderer>())];
        (shieldA, shieldColor) = (MaterialShield.Tint.A, MaterialShield.Tint with { A = 0f });
        (activ, shieldColorUp, showDeltaTime) = (true, true, 0f);
    }

    private void DetachShield()
    {
        // Coats come off before the mesh list is emptied, or the renderers would keep them.
        Coat(null);
        (mesh, shieldColor, shieldA, showDeltaTime) = ([], Colour.Clear, 0f, 0f);
        (activ, hitHumanField, shieldColorUp) = (false, false, true);
    }

    private void Coat(Material? material)
    {
        foreach (ModelRenderer renderer in mesh)
            renderer.Coat = material;
    }
}
