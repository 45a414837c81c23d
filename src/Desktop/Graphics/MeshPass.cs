using Silk.NET.OpenGL;

namespace Ridgeline.Desktop.Graphics;

/// <summary>Draws batches of meshes: as surfaces, as outlines, or into a shadow map.</summary>
internal sealed class MeshPass(Device device)
{
    /// <summary>An outline's width, as a share of the picture's height.</summary>
    private const float OutlineWidth = 1f / 400f;

    private static readonly Vector2[] OutlineShifts = [new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    private readonly GL gl = device.Gl;
    private readonly UniformBuffer<Matrix4x4> placements = new(device.Gl, UniformBlock.Placements, Batch.MostMatrices);
    private readonly Vector4[] lampsHere = new Vector4[2 * PointLight.MostPerCamera];

    /// <summary>
    /// Compiles the few programs that draw into a shadow map beforehand. Otherwise the first frame whose moving shadows hold copies of
    /// one mesh, such as the first through the scope, would wait for one.
    /// </summary>
    public void CompileShadowPrograms()
    {
        ReadOnlySpan<ShaderFeatures> all = [ShaderFeatures.None, ShaderFeatures.Instanced, ShaderFeatures.Skinned];
        foreach (ShaderFeatures features in all)
            device.Use("Shadow", features);
    }

    public void DrawShadows(ShadowPlan plan, GpuTexture map)
    {
        map.Target();
        device.ClearDepth();
        uint inner = (uint)(plan.Size - 2 * ShadowPlan.Border);
        gl.Scissor(ShadowPlan.Border, ShadowPlan.Border, inner, inner);
        gl.PolygonOffset(-1.5f, -2f);
        gl.Disable(EnableCap.CullFace);
        SwitchShadowState(on: true);
        foreach (ref readonly Batch batch in plan.Casters.Batches)
        {
            Begin("Shadow", ShaderFeatures.None, plan.Casters, batch).Set("toMap", plan.ToMap);
            device.Draw(batch.Mesh, batch.Copies);
        }

        SwitchShadowState(on: false);
    }

    /// <summary>
    /// The lighting is the features that lit materials get where the plan's lamps and shadows reach them. Software rendering pays
    /// for each feature in every pixel, even where it changes nothing.
    /// </summary>
    public void DrawSurfaces(BatchList list, ShaderFeatures lighting, CameraPlan plan)
    {
        float leastStroke = LeastStroke(plan.Camera);
        foreach (ref readonly Batch batch in list.Batches)
        {
            Material material = batch.Material;
            LampSet lamps = plan.LampsReaching(batch.Bounds);
            ShaderFeatures features = FeaturesOf(material, Reaching(lighting, plan, batch.Bounds, lamps));
            ShaderProgram program = Begin("Surface", features, list, batch);
            if (features.HasFlag(ShaderFeatures.Lamps))
                SetLamps(program, lamps, plan);
            program.Set("tint", material.Tint.Channels);
            program.Set("gloss", material.Gloss);
            program.Set("hazing", material.Hazed ? 1f : 0f);
            program.Set("blending", (int)material.Blending);
            program.Set("turnsToEye", material.TwoSided ? 1f : 0f);
            program.Set("leastStroke", leastStroke);
            program.Set("strokesSeenAslant", QualityLevel.Current.StrokesSeenAslant ? 1f : 0f);
            if (material.Texture is { } texture)
                device.Bind(texture);
            device.Switch(EnableCap.CullFace, !material.TwoSided);
            device.Draw(batch.Mesh, batch.Copies);
        }
    }

    /// <summary>
    /// The narrowest stroke of writing, in metres one metre ahead, that the target now drawn into shows unbroken, by the level's
    /// <see cref="QualityLevel.LeastWritingStroke"/> in the target's pixels.
    /// </summary>
    private float LeastStroke(Camera camera)
    {
        Span<int> viewport = stackalloc int[4];
        gl.GetInteger(GetPName.Viewport, viewport);
        return QualityLevel.Current.LeastWritingStroke * 2f * camera.Slope / Math.Max(viewport[3], 1);
    }

    /// <summary>One untextured, unmoved and opaque mesh in one call.</summary>
    public void DrawAlone(Mesh mesh, ShaderFeatures features)
    {
        ShaderProgram program = device.Use("Surface", features);
        program.Set("jointCount", 0);
        program.Set("tint", Vector4.One);
        program.Set("gloss", 0f);
        program.Set("hazing", 0f);
        program.Set("blending", (int)Blending.Opaque);
        program.Set("turnsToEye", 0f);
        placements.Upload(Matrix4x4.Identity);
        gl.FrontFace(FrontFaceDirection.Ccw);
        device.Switch(EnableCap.CullFace, false);
        device.Draw(mesh, 1);
    }

    /// <summary>Shifted silhouettes behind the mesh; unlike a swollen hull, they do not crack at a flat-shaded mesh's edges.</summary>
    public void DrawOutlines(BatchList list, Vector2 pictureSize)
    {
        Vector2 width = 2f * OutlineWidth * pictureSize.Y * Vector2.One / pictureSize;
        foreach (ref readonly Batch batch in list.Batches)
        {
            if (batch.Material.Outline.A == 0f)
                continue;
            ShaderProgram program = Begin("Outline", ShaderFeatures.None, list, batch);
            program.Set("tint", batch.Material.Outline.Channels);
            foreach (Vector2 shift in OutlineShifts)
            {
                program.Set("shift", shift * width);
                device.Draw(batch.Mesh, batch.Copies);
            }
        }
    }

    /// <summary>Only the lamps that reach a batch are summed in its pixels, in the camera's order; the others add nothing there.</summary>
    private void SetLamps(ShaderProgram program, LampSet lamps, CameraPlan plan)
    {
        Vector3 eye = plan.Camera.Transform.Position;
        for (int index = 0; index < lamps.Count; index++)
        {
            PointLight lamp = plan.Lights[lamps[index]];
            lampsHere[2 * index] = new(lamp.Transform.Position - eye, 1f / (lamp.Range * lamp.Range));
            lampsHere[2 * index + 1] = ViewUniforms.Linear(lamp.Colour) * lamp.Strength;
        }

        program.Set("lamps", lampsHere.AsSpan(0, 2 * lamps.Count));
    }

    private static ShaderFeatures LampsOf(LampSet lamps) => lamps.Count switch
    {
        0 => ShaderFeatures.None,
        1 => ShaderFeatures.Lamps,
        2 => ShaderFeatures.Lamps | ShaderFeatures.TwoLamps,
        3 => ShaderFeatures.Lamps | ShaderFeatures.ThreeLamps,
        _ => ShaderFeatures.Lamps | ShaderFeatures.FourLamps,
    };

    private static ShaderFeatures Reaching(ShaderFeatures lighting, CameraPlan plan, Bounds bounds, LampSet lamps)
    {
        if (lighting.HasFlag(ShaderFeatures.Lamps))
            lighting = (lighting & ~ShaderFeatures.Lamps) | LampsOf(lamps);
        if (!plan.SceneryShadows.Reaches(bounds))
            lighting &= ~(ShaderFeatures.InSceneryShadow | ShaderFeatures.SoftShadows);
        if (!plan.MovingShadows.Reaches(bounds))
            lighting &= ~ShaderFeatures.InMovingShadow;
        return lighting;
    }

    private const ShaderFeatures Shadows = ShaderFeatures.InSceneryShadow | ShaderFeatures.SoftShadows | ShaderFeatures.InMovingShadow;

    private static ShaderFeatures FeaturesOf(Material material, ShaderFeatures lighting) =>
        (material.Texture is null ? ShaderFeatures.None : ShaderFeatures.Textured) |
        (!material.Lit ? ShaderFeatures.None : material.Shadowed ? lighting : lighting & ~Shadows) |
        (material is { Lit: true, Gloss: > 0f } ? ShaderFeatures.Glossy : ShaderFeatures.None);

    private ShaderProgram Begin(string shader, ShaderFeatures features, BatchList list, in Batch batch)
    {
        features |= batch.Joints > 0 ? ShaderFeatures.Skinned : batch.Copies > 1 ? ShaderFeatures.Instanced : ShaderFeatures.None;
        ShaderProgram program = device.Use(shader, features);
        program.Set("jointCount", batch.Joints);
        placements.Upload(list.MatricesOf(batch));
        gl.FrontFace(batch.IsMirrored ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        return program;
    }

    private void SwitchShadowState(bool on)
    {
        device.Switch(EnableCap.ScissorTest, on);
        device.Switch(EnableCap.PolygonOffsetFill, on);
        device.Switch(EnableCap.DepthClamp, on);
    }
}
