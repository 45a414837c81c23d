/*
 * Emits one typeface for each Weight name, cut out of a resource embedded in a .NET assembly.
 * ReadResource returns the resource's bytes, and Compile reads the index at their start to find
 * each file.
 */
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using Ridgeline.Engine.Drawing;

namespace Ridgeline.ContentBuild.Drawing;

/// <summary>Takes the Inter files out of the one resource of the package that carries them. None of its code is loaded.</summary>
public sealed class TypefaceCompiler : IContentCompiler
{
    public void Compile(ContentContext context)
    {
        using BinaryReader resource = new(new MemoryStream(ReadResource(Path.Combine(AppContext.BaseDirectory, "typefaces.bin"))));
        // Offsets count from the end of the index, whose size is the first number; a size of 100
        // puts the first file at 104.
        int firstFile = resource.ReadInt32() + sizeof(int);
        _ = resource.ReadInt32();
        // The reads must stay in this order, name, offset, size, as each one advances the stream.
        Dictionary<string, (int Offset, int Size)> files = Enumerable.Range(0, resource.ReadInt32())
            .ToDictionary(_ => resource.ReadString(), _ => (resource.ReadInt32(), resource.ReadInt32()));

        foreach (string weight in Enum.GetNames<Weight>())
        {
            (int offset, int size) = files[$"/Assets/Inter-{weight}.ttf"];
            resource.BaseStream.Position = firstFile + offset;
            context.Emit(Asset.PathOf<Typeface>(weight), resource.ReadBytes(size));
        }
    }

    private static byte[] ReadResource(string assemblyFile)
    {
        using PEReader image = new(File.OpenRead(assemblyFile));
        // The first resource starts at the directory's address, with its length in front.
        BlobReader resources = image.GetSectionData(image.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress).GetReader();
        return resources.ReadBytes(resources.ReadInt32());
    }
}
