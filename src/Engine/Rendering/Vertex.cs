using System.Runtime.InteropServices;

namespace Ridgeline.Engine.Rendering;

[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;

    // A byte for each axis is plenty for shading, and takes a fifth off every mesh in memory and in the renderer's copy. The fourth
    // holds the way that writing faces.
    private sbyte normalX, normalY, normalZ, writingFacing;

    /// <summary>A texture's coordinates; on untextured writing, see <see cref="Write"/>.</summary>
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

    /// <summary>Whether this is a corner of untextured writing, as <see cref="Write"/> marks it.</summary>
    public readonly bool IsWriting => Uv.Y < WritingMark + 0.5f;

    /// <summary>
    /// Marks a corner of untextured writing whose strokes are that many units wide, which lies <paramref name="toMiddle"/> short of
    /// the middle of its sign, and whose sign faces along <paramref name="facing"/> (either way). Where the picture is too coarse to
    /// draw the strokes unbroken, the writing is left out and what it is written on shows plain; every corner of a sign judges by the
    /// sign's middle and facing, so that a sign is drawn whole or left out whole.
    /// </summary>
    public void Write(float stroke, Vector3 toMiddle, Vector3 facing)
    {
        // The way to the middle goes in strokes, a byte an axis, as a whole number that a float holds exactly.
        Vector3 steps = Vector3.Clamp(Vector3.Round(toMiddle / stroke), new(-MiddleReach), new(MiddleReach)) + new Vector3(MiddleReach + 1);
        Uv = new((int)steps.X | (int)steps.Y << 8 | (int)steps.Z << 16, WritingMark - stroke);
        writingFacing = ToFacing(facing);
    }

    /// <summary>What <see cref="Write"/> stored, the way to the middle to within half a stroke on each axis.</summary>
    public readonly (float Stroke, Vector3 ToMiddle, Vector3 Facing) Writing
    {
        get
        {
            int steps = (int)Uv.X;
            Vector3 toMiddle = new Vector3(steps & 255, steps >> 8 & 255, steps >> 16 & 255) - new Vector3(MiddleReach + 1);
            float stroke = WritingMark - Uv.Y;
            return (stroke, toMiddle * stroke, FromFacing(writingFacing));
        }
    }

    /// <summary>Told apart from a texture's coordinates by values that none has. The surface shader knows it too.</summary>
    private const float WritingMark = -7f;

    /// <summary>The most strokes that the way to a sign's middle can take on each axis.</summary>
    public const int MiddleReach = 127;

    /// <summary>Steps of the folded octahedron, on each of its two axes, from its middle to its edge. The surface shader knows it too.</summary>
    private const int FacingSteps = 7;

    /// <summary>
    /// A direction, turned toward +z, folded onto the upper half of an octahedron, whose diamond is turned square and kept in one of
    /// 15 by 15 steps: within 10 degrees. A way and its opposite are alike.
    /// </summary>
    private static sbyte ToFacing(Vector3 facing)
    {
        Vector3 way = facing.Z < 0f ? -facing : facing;
        Vector2 folded = way.XY / MathF.Max(MathF.Abs(way.X) + MathF.Abs(way.Y) + way.Z, 1e-12f);
        int across = (int)MathF.Round((folded.X + folded.Y) * FacingSteps), down = (int)MathF.Round((folded.X - folded.Y) * FacingSteps);
        return (sbyte)((across + FacingSteps) * (2 * FacingSteps + 1) + down - FacingSteps * (2 * FacingSteps + 1));
    }

    private static Vector3 FromFacing(sbyte facing)
    {
        int index = facing + FacingSteps * (2 * FacingSteps + 2);
        (float across, float down) = ((float)(index / (2 * FacingSteps + 1) - FacingSteps) / FacingSteps,
            (float)(index % (2 * FacingSteps + 1) - FacingSteps) / FacingSteps);
        Vector2 folded = new((across + down) / 2f, (across - down) / 2f);
        return new Vector3(folded, 1f - MathF.Abs(folded.X) - MathF.Abs(folded.Y)).Unit;
    }

    private static sbyte ToByte(float axis) => (sbyte)MathF.Round(Math.Clamp(axis, -1f, 1f) * 127f);
}
