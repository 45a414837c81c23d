namespace Ridgeline.Engine.Assets;

/// <summary>Something the content build compiles and the game loads by name. One copy is shared by all users.</summary>
public interface IAsset<out TSelf> where TSelf : class, IAsset<TSelf>
{
    /// <summary>Where assets of this kind lie in the built content.</summary>
    static abstract string Folder { get; }

    static abstract TSelf Read(string name, BinaryReader reader);
}
