namespace Ridgeline.Playtest.Pictures;

/// <summary>One picture of a sheet.</summary>
/// <param name="SetUp">Fills a fresh world.</param>
/// <param name="Aim">Places the camera, once the world has run for the time asked.</param>
internal sealed record Tile(string Caption, Action<HeadlessHost> SetUp, Action? Aim = null);
