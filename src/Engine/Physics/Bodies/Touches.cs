using System.Collections.Concurrent;
using System.Reflection;
using Jitter2.Dynamics;
using Solver = Jitter2.World;

namespace Ridgeline.Engine.Physics;

/// <summary>One party to a touch; scenery has no motion.</summary>
internal readonly record struct TouchSide(Collider Collider, BodyMotion? Motion);

/// <summary>The pairs of colliders that touch: it hands their contacts to the solver and runs the contact steps.</summary>
internal sealed class Touches(Solver solver)
{
    /// <summary>Steps. A landing body is braked just short of the surface and then settles, which is one touch and not two.</summary>
    private const int LongestLapse = 3;

    /// <summary>Whether a kind of component has steps for a new touch and for a lasting one: most have neither.</summary>
    private static readonly ConcurrentDictionary<Type, (bool New, bool Lasting)> hearing = [];

    private readonly Dictionary<(TouchSide, TouchSide), Touch> byPair = [];
    private readonly List<Touch> all = [];

    /// <summary>The part tells the triangles of one mesh apart. The direction points from the first side to the second.</summary>
    public void Add(TouchSide first, TouchSide second, int part, Vector3 onFirst, Vector3 onSecond, Vector3 direction)
    {
        if (!byPair.TryGetValue((first, second), out Touch? touch))
            all.Add(touch = byPair[(first, second)] = new(first, second));
        if (!touch.Parts.Contains(part))
            touch.Parts.Add(part);
        (touch.Point, touch.Direction, touch.Revision, touch.IsFresh) = (onSecond, direction, second.Collider.Revision, true);
        var secondBody = second.Motion?.Solver ?? solver.NullBody;
        solver.RegisterContact(touch.FirstId, touch.SecondId(part), first.Motion!.Solver, secondBody, onFirst, onSecond, direction);
    }

    /// <summary>Lets go of colliders that were switched off or moved away, waking whatever lay on them.</summary>
    public void ReleaseOutdated()
    {
        foreach (Touch touch in all)
        {
            touch.IsFresh = false;
            bool hasMoved = touch.Second.Motion is null && touch.Second.Collider.Revision != touch.Revision;
            if (hasMoved || !touch.First.Collider.IsSolid || !touch.Second.Collider.IsSolid)
                Release(touch);
        }
    }

    public void Forget(BodyMotion motion)
    {
        for (int index = all.Count - 1; index >= 0; index--)
        {
            if (all[index].First.Motion != motion && all[index].Second.Motion != motion)
                continue;
            Release(all[index]);
            RemoveAt(index);
        }
    }

    public void Report()
    {
        for (int index = all.Count - 1; index >= 0; index--)
        {
            Touch touch = all[index];
            touch.StepsApart = IsHeld(touch) || touch.IsFresh ? 0 : touch.StepsApart + 1;
            if (touch.StepsApart > LongestLapse)
                RemoveAt(index);
        }

        foreach (Touch touch in all)
        {
            if (touch.StepsApart > 0)
                continue;
            Tell(touch.First, new(touch.Second.Collider, touch.Point, -touch.Direction), !touch.IsReported);
            Tell(touch.Second, new(touch.First.Collider, touch.Point, touch.Direction), !touch.IsReported);
            touch.IsReported = true;
        }
    }

    private static void Tell(TouchSide side, Contact contact, bool isNew)
    {
        side.Motion?.IsTouching = true;
        RigidBody? body = side.Motion?.Body ?? side.Collider.Body;
        IReadOnlyList<Component> listeners = (body?.SceneObject ?? side.Collider.SceneObject).Components;
        for (int index = 0; index < listeners.Count; index++)
        {
            if (Hears(listeners[index], isNew))
                listeners[index].RunContact(contact, isNew);
        }
    }

    private static bool Hears(Component listener, bool isNew)
    {
        Type kind = listener.GetType();
        if (!hearing.TryGetValue(kind, out (bool New, bool Lasting) hears))
            hearing[kind] = hears = (Overrides(kind, "ContactBeginStep"), Overrides(kind, "ContactStayStep"));
        return isNew ? hears.New : hears.Lasting;
    }

    private static bool Overrides(Type kind, string step) =>
        kind.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Contact)])?.DeclaringType != typeof(Component);

    /// <summary>The solver drops a contact by itself once its two points have parted.</summary>
    private bool IsHeld(Touch touch)
    {
        for (int index = touch.Parts.Count - 1; index >= 0; index--)
        {
            if (!solver.GetArbiter(touch.FirstId, touch.SecondId(touch.Parts[index]), out _))
                touch.Parts.RemoveAt(index);
        }

        return touch.Parts.Count > 0;
    }

    private void Release(Touch touch)
    {
        foreach (int part in touch.Parts)
        {
            if (solver.GetArbiter(touch.FirstId, touch.SecondId(part), out Arbiter? contacts))
                solver.Remove(contacts);
        }

        touch.Parts.Clear();
        touch.First.Motion?.Solver.SetActivationState(true);
        touch.Second.Motion?.Solver.SetActivationState(true);
    }

    private void RemoveAt(int index)
    {
        byPair.Remove((all[index].First, all[index].Second));
        all.RemoveAt(index);
    }

    private sealed class Touch(TouchSide first, TouchSide second)
    {
        public TouchSide First => first;
        public TouchSide Second => second;
        public List<int> Parts { get; } = [];
        public Vector3 Point { get; set; }
        public Vector3 Direction { get; set; }

        /// <summary>That of the second collider when it was last touched.</summary>
        public int Revision { get; set; }

        public int StepsApart { get; set; }
        public bool IsFresh { get; set; }
        public bool IsReported { get; set; }
        public ulong FirstId => (ulong)first.Collider.Id;

        /// <summary>The solver must not mix up contacts with a collider as scenery and with the same one as a body.</summary>
        public ulong SecondId(int part) => (ulong)second.Collider.Id << 32 | (second.Motion is null ? (uint)part : uint.MaxValue);
    }
}
