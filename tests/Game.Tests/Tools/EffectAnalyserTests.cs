/*
 * Lets the effect tool measure its whole list of effects in play, then reads the report it files
 * and compares it with the results it holds in memory.
 */
using Ridgeline.Engine.Particles;

namespace Ridgeline.Tests.Tools;

public sealed class EffectAnalyserTests : ToolTest
{
    [Scenario]
    public void EveryEffectIsMeasuredOnceAndTheReportIsFiledWhenAllAreDone()
    {
        OpenTool("Effects");
        TestPracticeSystemTool tool = SceneObject.FindComponent<TestPracticeSystemTool>()!;
        Host.Run(1.8f);
        Assert.Empty(tool.mReports);

        // The limit counts real seconds, not seconds of play.
        Assert.True(Host.RunUntil(() => tool.ReportFile is not null, maxRealSeconds: 400f));

        // Some minutes of play later.
        Assert.Matches(@"/document/ParticleReport-2025_03_10_12_0\d\.txt$", tool.ReportFile);
        // An effect listed twice would give two lines with one key, on which ToDictionary throws,
        // so only the first line of each name is kept. The counts below therefore compare distinct
        // names with lines, but all names with reports.
        Dictionary<string, string[]> lines = File.ReadLines(tool.ReportFile!).Select(line => line.Split(' '))
            .DistinctBy(cells => cells[0]).ToDictionary(cells => cells[0]);
        Assert.Equal(tool.mEffectNames.Distinct().Count(), lines.Count);
        Assert.Equal(tool.mEffectNames.Count, tool.mReports.Count);
        Assert.Contains("effectName:Fire", lines.Keys);
        Assert.All(lines.Values, cells => Assert.StartsWith("texMemCount:", cells[^1]));
        // Where keeps the order of the cells, so this also checks that minRenderTime stands before
        // totalPsCount.
        Assert.Equal(["minRenderTime:0", "totalPsCount:0"], lines["effectName:Flames"].Where(cell => cell is "totalPsCount:0" or "minRenderTime:0"));
        Assert.Equal(["minRenderTime:1.666667", "maxRenderTime:1.666667", "topFramesAvgRenderTime:1.666667"],
            lines["effectName:Fire"].Where(cell => cell.EndsWith("RenderTime:1.666667", StringComparison.Ordinal)));
        Assert.True(tool.mReports.Single(report => report.effectName == "Fire").maxParticleCount > 10);
        // A report may lack analyzeDone only if its totalPsCount is zero.
        Assert.True(tool.mReports.All(report => report.analyzeDone || report.totalPsCount == 0));
        Assert.Empty(SceneObject.FindComponents<ParticleSystem>());
    }
}
