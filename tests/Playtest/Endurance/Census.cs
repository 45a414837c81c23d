using System.Collections;
using System.Reflection;
using Ridgeline.Desktop.Graphics;
using Ridgeline.Engine.Audio;

namespace Ridgeline.Playtest.Endurance;

/// <summary>
/// What a running game holds that must not pile up from one battle to the next. The engine keeps these counts to itself, so they
/// are read as a debugger would; nothing is changed.
/// </summary>
public sealed record Census(int SceneObjects, int Components, int Listeners, int Meshes, int Textures, int Voices, long HeapBytes)
{
    private const BindingFlags Hidden = BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.Instance;
    private const BindingFlags HiddenStatic = BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.Static;

    /// <summary>The heap after a full collection; the renderer draws once, so that it lets go of the textures of what was collected.</summary>
    public static Census Take(OffscreenRenderer renderer)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        renderer.Count();
        return new(CountObjects(), SceneObject.FindComponents<Component>(includeInactive: true).Count, CountListeners(),
            CountCopies(renderer, "meshes"), CountCopies(renderer, "textures"), CountVoices(),
            GC.GetTotalMemory(forceFullCollection: true));
    }

    public override string ToString() => $"{SceneObjects} scene objects, {Components} components, {Listeners} listeners, " +
        $"{Meshes} meshes, {Textures} textures, {Voices} voices, heap {HeapBytes / (1024.0 * 1024.0):0.0} MB";

    /// <summary>
    /// The same counts of everything but the heap and the meshes. A mesh may be drawn for the first time after sixty battles, and
    /// is kept from then on; the meshes are told, so that a run shows whether they pile up.
    /// </summary>
    public bool HoldsAsMuchAs(Census other) => this with { HeapBytes = 0, Meshes = 0 } == other with { HeapBytes = 0, Meshes = 0 };

    private static object? Read(object owner, string member) => owner.GetType().GetField(member, Hidden) is { } field
        ? field.GetValue(owner)
        : owner.GetType().GetProperty(member, Hidden)!.GetValue(owner);

    private static int CountObjects()
    {
        object registry = Read(World.Current, "Objects")!;
        MethodInfo all = registry.GetType().GetMethod("All")!;
        return ((IEnumerable<SceneObject>)all.Invoke(registry, [true])!).Count();
    }

    /// <summary>
    /// Those in graphics memory. A mesh keeps its copy while anything holds the mesh, so a destroyed model that is still held
    /// shows here although it has left the world.
    /// </summary>
    private static int CountCopies(OffscreenRenderer renderer, string kind) =>
        (int)Read(Read(Read(Read(renderer, "renderer")!, "Device")!, kind)!, "Count")!;

    private static int CountVoices() => ((ICollection)Read(Mixer.Current, "voices")!).Count;

    /// <summary>Those of the message bus and of every event of the engine and the game.</summary>
    private static int CountListeners()
    {
        IDictionary bus = (IDictionary)typeof(MessageBus).GetField("Listeners", HiddenStatic)!.GetValue(null)!;
        int onBus = bus.Values.Cast<Array>().Sum(registrations => registrations.Length);
        int onEvents = typeof(World).Assembly.GetTypes().Concat(typeof(MessageBus).Assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetEvents(HiddenStatic).Select(each => type.GetField(each.Name, HiddenStatic)?.GetValue(null)))
            .Append(Read(World.Current, nameof(World.Drawing)))
            .Append(Read(Read(World.Current, "Scenes")!, "Loaded"))
            .OfType<Delegate>()
            .Sum(handlers => handlers.GetInvocationList().Length);
        return onBus + onEvents;
    }
}
