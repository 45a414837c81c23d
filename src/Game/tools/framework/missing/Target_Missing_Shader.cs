/*
 * Holds an object path, a shader name and a mode, which is 0 when the shorter constructor is used.
 */
namespace Kx.Missing;

public sealed class Target_Missing_Shader
{
    public string go_Hierarchy;
    public string shader_name;
    public int mode;

    public Target_Missing_Shader(string hierarchy, string shader) : this(hierarchy, shader, 0)
    {
    }

    public Target_Missing_Shader(string hierarchy, string shader, int mode) => (go_Hierarchy, shader_name, this.mode) = (hierarchy, shader, mode);

    public int RenderMode => mode;
}
