/*
 * Builds a program from embedded GLSL text and sets its uniforms by name. The constructor puts the
 * feature macros before the common and the named source, compiles the text once for each stage,
 * links it, and ties samplers and uniform blocks to fixed numbers. A failure to compile or link
 * throws with the driver's log. Set writes to whichever program is in use, so Use must come first.
 */
using Silk.NET.OpenGL;

namespace Ridgeline.Desktop.Graphics;

/// <summary>One of the embedded shader files, which holds both stages, compiled with some features.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint program;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, ShaderFeatures features)
    {
        (this.gl, program) = (gl, gl.CreateProgram());
        // Textured with Lit prints as "Textured, Lit" and becomes two #define lines; no features
        // at all gives #define None.
        string macros = string.Concat(features.ToString().Split(", ").Select(feature => $"#define {feature}\n"));
        string source = macros + Read("Common") + Read(name);
        // The macro "between" lets one declaration serve as the vertex stage's output and the
        // fragment stage's input.
        Attach(ShaderType.VertexShader, "#define VertexStage\n#define between out\n" + source);
        Attach(ShaderType.FragmentShader, "#define between in\n" + source);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} ({features}) does not link: {gl.GetProgramInfoLog(program)}");
        ConnectInputs();
    }

    public void Use() => gl.UseProgram(program);

    public void Set(string uniform, int value) => gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, float value) => gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, Vector2 value) => gl.Uniform2(Locate(uniform), value);

    public void Set(string uniform, Vector4 value) => gl.Uniform4(Locate(uniform), value);

    public unsafe void Set(string uniform, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(Locate(uniform), (uint)values.Length, (float*)first);
    }

    /// <summary>
    /// Matrix4x4 lies row by row in memory and OpenGL reads columns, so the translation in M41 to
    /// M43 lands in the fourth column, as column vectors need.
    /// </summary>
    public unsafe void Set(string uniform, Matrix4x4 value) => gl.UniformMatrix4(Locate(uniform), 1, false, &value.M11);

    private static string Read(string name)
    {
        using StreamReader reader = new(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType stage, string source)
    {
        uint shader = gl.CreateShader(stage);
        // GLSL wants #version ahead of other code, so it goes in front of the macros here.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(program, shader);
        gl.DeleteShader(shader);
    }

    private void ConnectInputs()
    {
        Use();
        foreach (TextureSlot slot in Enum.GetValues<TextureSlot>())
            Set(slot.ToString(), (int)slot);
        foreach (UniformBlock block in Enum.GetValues<UniformBlock>())
        {
            // uint.MaxValue means that the program has no active block of that name, which is then
            // skipped.
            if (gl.GetUniformBlockIndex(program, block.ToString()) is not uint.MaxValue and var index)
                gl.UniformBlockBinding(program, index, (uint)block);
        }
    }

    /// <summary>
    /// A name that the program lacks gives -1, which is remembered too, and OpenGL ignores values
    /// set there.
    /// </summary>
    private int Locate(string uniform) =>
        locations.TryGetValue(uniform, out int location) ? location : locations[uniform] = gl.GetUniformLocation(program, uniform);
}
