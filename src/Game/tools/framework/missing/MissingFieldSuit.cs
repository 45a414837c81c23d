namespace Kx.Missing;

/// <summary>One repair: the object at that path gets the shader of that name on its material.</summary>
public sealed class MissingFieldSuit(string goInHierarchy, string shaderName)
{
    public string GoInHierarchy = goInHierarchy;
    public string ShaderName = shaderName;
}
