/*
 * Chooses the encodings to be measured by setting static switches on the parser classes. The
 * presets start from ResetOptimize, directly or through another preset, so what SetAll covers does
 * not add up from one preset to the next. The switches are shared by all parsers of a class and
 * hold until they are set again, so a preset must run before the frames are written.
 */
namespace SceneReplay.Core.Parser;

public static partial class DataParser
{
    /// <summary>Leaves the transform's flexible and incremental switches as they are.</summary>
    public static void ResetOptimize() => SetAll(false);

    public static void EnableAllOptimize() => SetAll(true);

    public static void SetTransformOptimize()
    {
        ResetOptimize();
        ReplayTransformParser.Optimize = true;
    }

    public static void SetTransformOptimizeLow()
    {
        ResetOptimize();
        ReplayTransformParser.OptimizeLow = true;
    }

    public static void SetTransformOptimizeQuat()
    {
        ResetOptimize();
        ReplayTransformParser.OptimizeQuat = true;
    }

    public static void SetTransformOptimizeAll()
    {
        ResetOptimize();
        ReplayTransformParser.Optimize = ReplayTransformParser.OptimizeLow = ReplayTransformParser.OptimizeQuat = true;
    }

    public static void SetOptimizeBool()
    {
        ResetOptimize();
        ReplayActiveParser.Optimize = ReplayRendererEnableParser.Optimize = true;
    }

    public static void SetColorOptimize()
    {
        ResetOptimize();
        ReplaySpriteColorParser.Optimize = true;
    }

    public static void SetAnimatorOptimize()
    {
        ResetOptimize();
        ReplayAnimatorParser.Optimize = true;
    }

    public static void SetUITextOptimize()
    {
        ResetOptimize();
        ReplayUITextParser.Optimize = true;
    }

    public static void SetFinalOptimize()
    {
        SetOptimizeBool();
        // Joins the two switches of SetOptimizeBool. The text, audio and particle switches stay
        // off, as do the transform's Optimize and OptimizeQuat.
        ReplayTransformParser.OptimizeLow = ReplaySpriteColorParser.Optimize = ReplayAnimatorParser.Optimize = true;
    }

    /// <summary>
    /// Differs from SetFinalOptimize only in the transform's OptimizeLow.
    /// </summary>
    private static void SetFinalWholeNumbers()
    {
        SetFinalOptimize();
        ReplayTransformParser.OptimizeLow = false;
    }

    private static void SetFinalFlexible()
    {
        SetFinalOptimize();
        // Comes on top of OptimizeLow. ResetOptimize does not clear it, so the caller has to
        // before it measures another variant.
        ReplayTransformParser.OptimizeLowFlexible = true;
    }

    private static void SetAll(bool isOn)
    {
        ReplayActiveParser.Optimize = ReplayRendererEnableParser.Optimize = ReplaySpriteColorParser.Optimize = isOn;
        ReplayAnimatorParser.Optimize = ReplayAudioParser.Optimize = ReplayParticlesParser.Optimize = isOn;
        ReplayTransformsParser.Optimize = ReplayUITextParser.Optimize = isOn;
        ReplayTransformParser.Optimize = ReplayTransformParser.OptimizeLow = ReplayTransformParser.OptimizeQuat = isOn;
    }
}
