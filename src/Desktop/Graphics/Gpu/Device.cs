using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Texture = Ridgeline.Engine.Rendering.Texture;

namespace Ridgeline.Desktop.Graphics;

/// <summary>
/// The OpenGL context and its copies of meshes and textures. Everything it makes goes with the context. All pictures are
/// held top row first with premultiplied alpha, and in all depth buffers a greater value is nearer.
/// </summary>
internal sealed class Device
{
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly Dictionary<(string, ShaderFeatures), ShaderProgram> programs = [];
    private readonly ConditionalWeakTable<Vertex[], SharedVertices> sharedVertices = [];

    public Device(GL gl)
    {
        Gl = gl;
        meshes = new(_ => new(gl, sharedVertices, LetsGoOfUploadedData));
        textures = new(texture => new(gl, texture.Width, texture.Height));

        // Reversed floating-point depth is only even from 0.01 to 3000 m if it is not squeezed through -1..1 on its way.
        HasUnitDepth = gl.IsExtensionPresent("GL_ARB_clip_control");
        if (HasUnitDepth)
            gl.ClipControl(ClipControlOrigin.LowerLeft, ClipControlDepth.ZeroToOne);
        gl.ClearDepth(0.0);
        gl.DepthFunc(DepthFunction.Gequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public GL Gl { get; }
    public bool HasUnitDepth { get; }

    /// <summary>
    /// Lets meshes that are only drawn drop their arrays once they are uploaded, for a program with a single renderer: the window.
    /// Another renderer in the same process could not draw them.
    /// </summary>
    public bool LetsGoOfUploadedData { get; init; }

    /// <summary>The managed memory that meshes have let go of since this was last set to 0.</summary>
    public long LetGoBytes { get; set; }

    public DrawCounts Counts { get; private set; }
    public int CopiesHeld => meshes.Count + textures.Count;

    public void BeginFrame()
    {
        Counts = default;
        meshes.FreeOrphans();
        textures.FreeOrphans();
    }

    public void CountCall(int triangles) => Counts = Counts with { Triangles = Counts.Triangles + triangles, Calls = Counts.Calls + 1 };

    public void CountPixels(long interfacePixels) => Counts = Counts with { InterfacePixels = Counts.InterfacePixels + interfacePixels };

    public ShaderProgram Use(string shader, ShaderFeatures features)
    {
        if (HasUnitDepth)
            features |= ShaderFeatures.UnitDepth;
        if (!programs.TryGetValue((shader, features), out ShaderProgram? program))
            programs.Add((shader, features), program = new(Gl, shader, features));
        program.Use();
        return program;
    }

    public void Draw(Mesh mesh, int copies)
    {
        Mesh whole = mesh.Whole ?? mesh;
        long held = whole.HoldsData ? (long)whole.Vertices.Length * Unsafe.SizeOf<Vertex>() + (long)whole.Indices.Length * sizeof(int) : 0;
        meshes[whole].Draw(whole, copies, mesh.FirstIndex, mesh.IndexCount);
        if (!whole.HoldsData)
            LetGoBytes += held;
        CountCall(mesh.IndexCount / 3 * copies);
    }

    public GpuTexture CopyOf(Texture texture) => textures[texture];

    public void Free(Texture texture) => textures.Free(texture);

    /// <summary>A run of another mesh's triangles has no copy of its own, and freeing it frees nothing.</summary>
    public void Free(Mesh mesh) => meshes.Free(mesh);

    public void Bind(Texture texture)
    {
        GpuTexture copy = textures[texture];
        copy.Bind(TextureSlot.Picture);
        if (texture is PixelTexture source)
            copy.Update(source);
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    public void ClearDepth()
    {
        Gl.DepthMask(true);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void ClearColour(Colour colour)
    {
        Gl.ClearColor(colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, colour.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
