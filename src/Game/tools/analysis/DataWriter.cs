using System.Text;

/// <summary>Files the effect analyser's report, one line for each effect.</summary>
public static class DataWriter
{
    /// <summary>Below the data folder.</summary>
    public const string Folder = "document";

    public static string SaveTestPracticleData(string folder, string name, List<EffectReport> reports)
    {
        string file = Path.Combine(folder, name + ".txt");
        SafeFile.Write(file, Encoding.UTF8.GetBytes(string.Concat(reports)));
        return file;
    }
}
