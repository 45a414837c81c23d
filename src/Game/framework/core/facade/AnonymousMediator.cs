/*
 * Adds nothing to Mediator but a concrete class for MediatorPlug to create.
 */
using Ridgeline.Engine.Facade;

public sealed class AnonymousMediator(string name, SceneObject viewObject) : Mediator(name, viewObject);
