/// <summary>Notes, in a scene, the renderers whose look went missing and the names it had. Nothing reads them.</summary>
public sealed class Find_Missing_Shader : Component
{
    public List<string> Shader_Names = [];
    public List<Renderer> Miss_Mats = [];
}
