namespace Ridgeline.Engine.Assets;

/// <summary>A type with a written form of its own in content.</summary>
public interface IFromData<out TSelf> where TSelf : IFromData<TSelf>
{
    static abstract TSelf FromData(DataNode node);
}
