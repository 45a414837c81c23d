/*
 * Gives a component a kind, which subclasses set, and a number, which callers may set.
 */
namespace Kx.Entity;

public enum EntityType { Entity_UI = 1, Entity_MediatorPlug, Entity_Base }

public abstract class Entity : Component
{
    protected EntityType mEntityType;
    protected int UniqueId;

    public EntityType getEntityType => mEntityType;

    public int UniqueID
    {
        get => UniqueId;
        set => UniqueId = value;
    }
}
