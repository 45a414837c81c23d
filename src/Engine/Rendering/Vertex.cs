using System.Runtime.InteropServices;

namespace Ridgeline.Engine.Rendering;

[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;

    // A byte for each axis is plenty for shading, and takes a fifth off every mesh in memory and in the renderer's copy.
    private sbyte normalX, normalY, normalZ, normalPadding;

    public Vector2 Uv;

    /// <summary>A <see cref="Maths.Colour.Packed"/> value.</summary>
    public uint Colour;

    /// <summary>In a skinned mesh, the two joints that carry the vertex.</summary>
    public byte Joint, SecondJoint;

    /// <summary>The second joint's share, 255 being all.</summary>
    public byte SecondWeight;

    /// <summary>How far the vertex ignores light and shadow, 255 being wholly: lamps and lit windows.</summary>
    public byte Glow;

    /// <summary>Kept to within 1/254 on each axis, so it is nearly but not exactly of unit length.</summary>
    public Vector3 Normal
    {
        readonly get => new Vector3(normalX, normalY, normalZ) / 127f;
        set => (normalX, normalY, normalZ) = (ToByte(value.X), ToByte(value.Y), ToByte(value.Z));
    }

    private static sbyte ToByte(float axis) => (sbyte)MathF.Round(Math.Clamp(axis, -1f, 1f) * 127f);
}
