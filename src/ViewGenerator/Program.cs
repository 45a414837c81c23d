namespace Ridgeline.ViewGenerator;

/// <summary>Writes a view class for every interface component that has an id, and a binder for every package.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        if (arguments is not [var sources, var output])
        {
            Console.Error.WriteLine("Give the folder of the interface packages and the file to write.");
            return 2;
        }

        try
        {
            string code = new ViewWriter([.. ComponentFile.AllIn(sources)]).Write();

            // An untouched file spares the game a compilation when only looks have changed.
            if (!File.Exists(output) || File.ReadAllText(output) != code)
                File.WriteAllText(output, code);
            return 0;
        }
        catch (InvalidDataException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }
}
