using System.Runtime.InteropServices;

namespace Ridgeline.Engine.Rendering;

[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector2 Uv;

    /// <summary>A <see cref="Maths.Colour.Packed"/> value.</summary>
    public uint Colour;

    /// <summary>In a skinned mesh, the two joints that carry the vertex.</summary>
    public byte Joint, SecondJoint;

    /// <summary>The second joint's share, 255 being all.</summary>
    public byte SecondWeight;

    /// <summary>How far the vertex ignores light and shadow, 255 being wholly: lamps and lit windows.</summary>
    public byte Glow;
}
