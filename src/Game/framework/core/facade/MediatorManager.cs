using Ridgeline.Engine.Facade;

namespace Kx.Entity;

/// <summary>The living mediators by name.</summary>
public sealed class MediatorManager : BasicObjcetManager<string, Mediator>;
