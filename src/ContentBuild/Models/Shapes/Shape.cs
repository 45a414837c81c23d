namespace Ridgeline.ContentBuild.Models;

/// <summary>The faces of one placed shape, in the model's space.</summary>
/// <param name="Faces">Those to be drawn.</param>
/// <param name="Shell">All faces of a closed shape, drawn or not; empty for a sheet.</param>
internal sealed record Shape(DataNode Source, Face[] Faces, Face[] Shell);
