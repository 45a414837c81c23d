/// <summary>Was to list the digests of the bundle files; it only reads where they are.</summary>
public sealed class Md5Test : Component
{
    public string folder = "";

    public void generateAbMd5()
    {
    }

    protected override void StartStep() => folder = Folders.Data;
}
