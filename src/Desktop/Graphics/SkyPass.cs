/*
 * Draws the sky as one triangle over the whole picture, from a cloud texture uploaded once in the
 * constructor and uniforms that each draw sets anew from the camera plan.
 */
using Silk.NET.OpenGL;

namespace Ridgeline.Desktop.Graphics;

/// <summary>Fills whatever the opaque meshes left open with sky.</summary>
internal sealed class SkyPass
{
    /// <summary>Widths of the cloud pattern in a second.</summary>
    private const float WindSpeed = 0.0004f;

    private readonly Device device;
    private readonly GpuTexture clouds;
    /// <summary>
    /// Corners reaching to 3 let one triangle cover clip space from -1 to 1: its long edge, x + y =
    /// 2, just passes through the corner (1, 1).
    /// </summary>
    private readonly Mesh wholePicture = new(new[] { Corner(-1f, -1f), Corner(3f, -1f), Corner(-1f, 3f) }, new[] { 0, 1, 2 });

    public SkyPass(Device device)
    {
        this.device = device;
        clouds = new(device.Gl, CloudPattern.Size, CloudPattern.Size, InternalFormat.RG32f);
        clouds.Upload<Vector2>(CloudPattern.Make(), PixelFormat.RG, PixelType.Float);
        clouds.SetWrap(GLEnum.Repeat);
    }

    public void Draw(CameraPlan plan)
    {
        (Camera camera, Atmosphere air) = (plan.Camera, plan.Atmosphere);
        ShaderProgram program = device.Use("Sky", air.Stars > 0f ? ShaderFeatures.Starry : ShaderFeatures.None);
        Matrix4x4 turn = Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation);
        program.Set("toWorld", Matrix4x4.CreateScale(new Vector3(camera.Slopes, 1f)) * turn);
        program.Set("cloudColour", air.CloudColour.Channels);
        program.Set("cover", air.Clouds);
        // At 0.0004 widths a second the drift wraps after 2500 seconds; the texture repeats, so a
        // whole width's jump does not show.
        program.Set("drift", Scalar.Wrap(Clock.Time * WindSpeed, 1f));
        program.Set("stars", air.Stars);
        clouds.Bind(TextureSlot.Picture);
        device.Gl.Disable(EnableCap.CullFace);
        device.Draw(wholePicture, 1);
    }

    private static Vertex Corner(float x, float y) => new() { Position = new(x, y, 0f) };
}
