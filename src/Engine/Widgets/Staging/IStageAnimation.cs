namespace Ridgeline.Engine.Widgets;

/// <summary>Something that the stage moves on in every frame, on real time.</summary>
internal interface IStageAnimation
{
    /// <summary>False once it needs no more frames.</summary>
    bool Advance(float seconds);
}
