namespace Kx.Test;

public enum Calibre { Light, Heavy }

/// <summary>A table for the composer to read, which the game does not have.</summary>
public sealed class TableHeader_Rifles
{
    public int ID { get; set; }
    public string Name { get; set; } = "";
    public Calibre Calibre { get; set; }
}
