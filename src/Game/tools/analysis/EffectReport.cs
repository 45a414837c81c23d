/// <summary>What one effect costs. Frame times are in hundredths of a second, load and creation times in milliseconds.</summary>
public sealed class EffectReport
{
    public bool analyzeDone;
    public string effectName = "";

    /// <summary>The lowest frame rate seen while it played.</summary>
    public int fpsNum;

    public float loadTime;

    /// <summary>For each copy.</summary>
    public float createTime;

    public float minRenderTime;
    public float maxRenderTime;

    /// <summary>The mean of the longest frames.</summary>
    public float topFramesAvgRenderTime;

    /// <summary>Seconds into the play.</summary>
    public float maxRenderOccurTime;

    /// <summary>Enabled renderers whose material no renderer before them had.</summary>
    public int activeRenderCount;

    /// <summary>Inactive ones too.</summary>
    public int totalPsCount;

    public int materialCount;

    /// <summary>Live at once in the first copy.</summary>
    public int maxParticleCount;

    public string texMemBytes = "0kb";
    public int texMemCount;
    public List<SceneObject> mFxList = [];

    public override string ToString() =>
        $"effectName:{effectName} fpsNum:{fpsNum.ToText()} loadTime:{loadTime.ToText()} createTime:{createTime.ToText()} " +
        $"minRenderTime:{minRenderTime.ToText()} maxRenderTime:{maxRenderTime.ToText()} " +
        $"topFramesAvgRenderTime:{topFramesAvgRenderTime.ToText()} maxRenderOccurTime:{maxRenderOccurTime.ToText()} " +
        $"activeRenderCount:{activeRenderCount.ToText()} totalPsCount:{totalPsCount.ToText()} materialCount:{materialCount.ToText()} " +
        $"maxParticleCount:{maxParticleCount.ToText()} texMemBytes:{texMemBytes} texMemCount:{texMemCount.ToText()}\n";
}
