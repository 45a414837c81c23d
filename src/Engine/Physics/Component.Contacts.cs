using Ridgeline.Engine.Physics;

namespace Ridgeline.Engine.Scenes;

public abstract partial class Component
{
    private TriggerWatch? triggerWatch;

    internal static void RunTriggers(Component component)
    {
        component.triggerWatch ??= new(component.SceneObject);
        foreach (Collider other in component.triggerWatch.FindEntered())
        {
            if (component.IsRunning && other.IsRunning)
                component.TriggerEnterStep(other);
        }
    }

    internal void RunContact(Contact contact, bool isNew)
    {
        if (!isCreated || isDestroying)
            return;
        if (isNew)
            Log.Guard((Listener: this, contact), static call => call.Listener.ContactBeginStep(call.contact));
        else
            Log.Guard((Listener: this, contact), static call => call.Listener.ContactStayStep(call.contact));
    }

    /// <summary>A simulated body has met a solid collider. Heard on both sides, on the body's object where there is one.</summary>
    protected virtual void ContactBeginStep(Contact contact)
    {
    }

    /// <summary>In every later physics step of the same touch, also at rest.</summary>
    protected virtual void ContactStayStep(Contact contact)
    {
    }

    /// <summary>A collider of this object has begun to overlap another, and one of the two is a trigger. No body is needed.</summary>
    protected virtual void TriggerEnterStep(Collider other)
    {
    }
}
