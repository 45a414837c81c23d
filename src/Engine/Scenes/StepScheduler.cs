/*
 * Sorts running components into one StepList per kind of step, and queues those not yet started.
 * Add files a component with the lists, which take it only if its type overrides their step.
 * RunStarts empties the queue, and a list's Run steps its started members in order. Components are
 * not removed from outside: Run drops those it finds no longer running.
 */
using System.Reflection;
using Ridgeline.Engine.Physics;

namespace Ridgeline.Engine.Scenes;

/// <summary>Knows which running components want which per-frame step.</summary>
internal sealed class StepScheduler
{
    private readonly Queue<Component> unstarted = new();

    public StepList Physics { get; } = new("PhysicsStep", Component.RunPhysics);
    public StepList Triggers { get; } = new("TriggerEnterStep", Component.RunTriggers, typeof(Collider));
    public StepList Frame { get; } = new("FrameStep", Component.RunFrame);
    public StepList Animation { get; } = new("AnimationStep", Component.RunAnimation);
    public StepList Late { get; } = new("LateFrameStep", Component.RunLateFrame);

    public void Add(Component component)
    {
        if (!component.IsStarted)
            unstarted.Enqueue(component);
        Physics.Add(component);
        Triggers.Add(component);
        Frame.Add(component);
        Animation.Add(component);
        Late.Add(component);
    }

    public void RunStarts()
    {
        // A component queued by a start step is started within this same call.
        while (unstarted.TryDequeue(out Component? component))
            component.RunStart();
    }

    internal sealed class StepList(string methodName, Action<Component> step, params Type[] parameters)
    {
        /// <summary>Null for a type that does not override the step.</summary>
        private readonly Dictionary<Type, int?> orders = [];

        /// <summary>
        /// Covers both ordered and newcomers, so a component switched off and on again between two
        /// runs keeps its one entry and its place.
        /// </summary>
        private readonly HashSet<Component> members = [];
        private readonly List<(int Order, Component Component)> ordered = [];
        /// <summary>
        /// Held apart so that an Add made during Run does not shift the list being walked.
        /// </summary>
        private readonly List<(int Order, Component Component)> newcomers = [];

        public void Add(Component component)
        {
            if (OrderOf(component.GetType()) is { } order && members.Add(component))
                newcomers.Add((order, component));
        }

        public void Run()
        {
            AdmitNewcomers();
            int kept = 0;
            for (int index = 0; index < ordered.Count; index++)
            {
                Component component = ordered[index].Component;
                if (!component.IsRunning)
                {
                    // Forgotten here so that a later Add can admit it again.
                    members.Remove(component);
                    continue;
                }

                // Closes gaps while walking: of A, B, C with B stopped, C moves from 2 to 1, kept
                // ends at 2 and the last entry is cut.
                ordered[kept++] = ordered[index];
                if (component.IsStarted)
                    Log.Guard(component, step);
            }

            ordered.RemoveRange(kept, ordered.Count - kept);
        }

        private void AdmitNewcomers()
        {
            foreach ((int Order, Component Component) newcomer in newcomers)
            {
                int place = ordered.Count;
                // Stops behind entries of equal order, which keeps their order of arrival: a
                // newcomer of 0 among 0, 0, 5 goes in at index 2.
                while (place > 0 && ordered[place - 1].Order > newcomer.Order)
                    place--;
                ordered.Insert(place, newcomer);
            }

            newcomers.Clear();
        }

        private int? OrderOf(Type type)
        {
            if (orders.TryGetValue(type, out int? order))
                return order;
            MethodInfo method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic, parameters)!;
            // The lookup yields the most derived override, so Component as declaring type means
            // that there is none.
            bool overrides = method.DeclaringType != typeof(Component);
            return orders[type] = overrides ? type.GetCustomAttribute<StepOrderAttribute>()?.Order ?? 0 : null;
        }
    }
}
