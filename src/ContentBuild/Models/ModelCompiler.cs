/*
 * Builds each model file into a Model with near and far detail. Build assembles the source twice,
 * orders the joints of both results together and runs a Finisher on each; surfaces and settings
 * come from the near one. Later stages read the joints back through JointsOf.
 */
using Ridgeline.Engine.Models;

namespace Ridgeline.ContentBuild.Models;

public sealed class ModelCompiler : IContentCompiler
{
    private const float LeastFarBelow = 10f;
    /// <summary>
    /// Divided by the model's diagonal: 3 gives 20, while 10 gives 6, which is raised to
    /// LeastFarBelow.
    /// </summary>
    private const float FarBelowPixelsAcross = 60f;

    /// <summary>Templates and clips take their joints from built models.</summary>
    public int Stage => -1;

    public void Compile(ContentContext context)
    {
        ModelLibrary library = new(context.Sources(Model.Folder));
        context.ForEach(
            library.Models,
            file => context.EmitCached<Model>(file.Name, library.InputsOf(file), writer => Build(file, library).Write(writer)));
    }

    /// <summary>For the compilers of later stages.</summary>
    internal static Joint[] JointsOf(DataNode name, IContentSource built)
    {
        byte[] bytes = built.Read(Asset.PathOf<Model>(name.Text)) ?? throw name.Error($"there is no model '{name.Text}'");
        using BinaryReader reader = new(new MemoryStream(bytes));
        // Reads from the first byte, so a written model must begin with its joints.
        return Joint.ReadAll(reader);
    }

    private static Model Build(SourceFile file, ModelLibrary library)
    {
        DataNode source = library.Read(file);
        Assembler near = Assembler.Assemble(source, library, isFar: false), far = Assembler.Assemble(source, library, isFar: true);
        // One list for both details, because their vertices refer to joints by number.
        IReadOnlyList<Joint> joints = near.Rig.Ordered([.. near.Shapes, .. far.Shapes]);
        (ModelDetail nearDetail, Surface[] surfaces) = new Finisher(near, joints).Finish();
        return new()
        {
            Name = file.Name,
            Joints = joints,
            Near = nearDetail,
            Far = new Finisher(far, joints).Finish().Detail,
            Surfaces = surfaces,
            FarBelow = near.Setting("farBelow") ?? MathF.Max(LeastFarBelow, FarBelowPixelsAcross / nearDetail.Bounds.Size.Length()),
            Gloss = near.Setting("gloss") ?? 0f,
        };
    }
}
