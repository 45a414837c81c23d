using System.Reflection;

namespace Ridgeline.Engine;

/// <summary>Everything a world takes from outside itself. The window and the headless host each supply one.</summary>
public sealed class Platform
{
    /// <summary>The writable folder that holds every file of the player.</summary>
    public required string DataFolder { get; init; }

    public required IContentSource Content { get; init; }

    /// <summary>Where components named by scenes and templates are looked for, besides the engine.</summary>
    public IReadOnlyList<Assembly> Code { get; init; } = [];

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public RandomSource Random { get; set; } = new(Environment.TickCount64 ^ Guid.NewGuid().GetHashCode());

    public SystemFacts System { get; init; } = new();

    /// <summary>Looks up a named setting; null when it is not set.</summary>
    public Func<string, string?> Settings { get; init; } = _ => null;

    /// <summary>Turns on the developers' overlays and their keys.</summary>
    public bool IsDebug { get; init; }
}
