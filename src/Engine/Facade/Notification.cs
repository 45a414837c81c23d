/*
 * Pairs the name that selects the receivers with data passed on untouched.
 */
namespace Ridgeline.Engine.Facade;

public sealed record Notification(string Name, object? Body = null, string? Type = null);
