namespace Ridgeline.Engine.Scenes;

/// <summary>Lower numbers step first. Components of equal order, 0 by default, step in the order they were enabled.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class StepOrderAttribute(int order) : Attribute
{
    /// <summary>Later than any game component: for what reads the frame's final poses, such as the camera brain.</summary>
    public const int Last = 1000;

    public int Order => order;
}
