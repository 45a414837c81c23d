/// <summary>Switches a target's shadow. Every kind of shadow is drawn by the shadow map, which needs no ground height.</summary>
public sealed class TargetRendererChange : Component
{
    public Renderer[] Renderers = [];

    public void ApplyShadow(Shadow_Feature shadow_type, float groundHeight)
    {
        if (Enum.IsDefined(shadow_type))
            CastShadows(shadow_type != Shadow_Feature.Disable_Shadow);
    }

    public void ApplyRealTimeShadow() => CastShadows(true);

    private void CastShadows(bool casts)
    {
        foreach (Renderer renderer in Renderers)
            renderer.CastsShadow = casts;
    }
}
