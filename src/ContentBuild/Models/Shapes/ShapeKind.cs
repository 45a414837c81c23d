/*
 * Lists the shapes that a part can be, each tying its key to the method that builds its faces,
 * whether it counts as solid, and its options.
 */
namespace Ridgeline.ContentBuild.Models;

/// <summary>A key that makes a part a shape, with the further keys that this shape understands.</summary>
internal sealed record ShapeKind(string Key, Func<Part, Style, IEnumerable<Face>> Build, bool IsSolid, params string[] Options)
{
    /// <summary>
    /// Each builder reads its main value from the node under the same key, so a key renamed here
    /// has to be renamed there too. Terrain keeps values read from its part, so each build makes a
    /// new one.
    /// </summary>
    public static readonly ShapeKind[] All =
    [
        new("box", AngularShapes.Box, true, "bevel", "taper", "lean"),
        new("extrude", AngularShapes.Extrusion, true, "depth", "axis", "bevel", "open"),
        new("loft", AngularShapes.Loft, true, "section", "sides", "axis", "open"),
        new("cylinder", RoundShapes.Cylinder, true, "sides", "axis", "bevel", "open"),
        new("cone", RoundShapes.Cone, true, "sides", "axis", "open"),
        new("sphere", RoundShapes.Sphere, true, "sides", "axis"),
        new("lathe", RoundShapes.Lathe, true, "sides", "axis", "open"),
        new("tube", RoundShapes.Tube, true, "radius", "sides", "curve", "open"),
        new("panel", AngularShapes.Panel, false),
        new("text", Lettering.Faces, false, "height", "width", "depth", "weight"),
        new("terrain", (part, style) => new Terrain(part, style).Faces(), false,
            "cells", "height", "wavelength", "hills", "flats", "rim", "bands", "patches", "steep"),
    ];
}
