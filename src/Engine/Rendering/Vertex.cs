using System.Runtime.InteropServices;

namespace Ridgeline.Engine.Rendering;

[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;

    // A byte for each axis is plenty for shading, and takes a fifth off every mesh in memory and in the renderer's copy.
    private sbyte normalX, normalY, normalZ, normalPadding;

    /// <summary>A texture's coordinates; on untextured writing, see <see cref="Writing"/>.</summary>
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

    /// <summary>
    /// The <see cref="Uv"/> of untextured writing whose strokes are that many units wide: where the picture is too coarse to draw
    /// them unbroken, the writing is left out, and what it is written on shows plain.
    /// </summary>
    public static Vector2 Writing(float strokeWidth) => new(strokeWidth, WritingMark);

    /// <summary>Told apart from a texture's coordinates by a value that none has. The surface shader knows it too.</summary>
    private const float WritingMark = -7f;

    private static sbyte ToByte(float axis) => (sbyte)MathF.Round(Math.Clamp(axis, -1f, 1f) * 127f);
}
