using Tier = DetectHardware.End_Device;

namespace Ridgeline.Tests.Framework;

public sealed class HardwareTests : GameTest
{
    [Scenario]
    public void TheSystemsFactsGiveATierThatOnlyAFitMachineCanRaise()
    {
        SystemFacts desktop = new();
        (SystemFacts Facts, Tier Estimated, Tier Benchmarked)[] machines =
        [
            (desktop, Tier.HighEnd, Tier.HighEnd),
            (desktop with { OperatingSystem = "Phone API-29 (x)" }, Tier.HighEnd, Tier.HighEnd),
            (desktop with { OperatingSystem = "Phone API-20" }, Tier.LowEnd, Tier.LowEnd),
            (desktop with { GraphicsInterface = "OpenGL ES 2.0" }, Tier.LowEnd, Tier.LowEnd),
            (desktop with { MemoryMegabytes = 1999 }, Tier.LowEnd, Tier.LowEnd),
            (desktop with { MemoryMegabytes = 6000 }, Tier.MiddleLowEnd, Tier.HighEnd),
        ];

        Assert.All(machines, machine =>
        {
            Start(new() { System = machine.Facts });
            DetectHardware hardware = new();
            hardware.ModifyPerformance_mesh(100f);
            Assert.Equal(machine.Estimated, hardware.performance);
            hardware.ModifyPerformance_mesh(100.5f);
            Assert.Equal((machine.Benchmarked, false), (hardware.performance, hardware.AllowedModify));
        });
    }

    [Scenario]
    public void TheBenchmarkEndsAfterThirtyOnePictures()
    {
        Start(GameOptions);
        KxCore.Core.Initialize();
        PerformanceTest benchmark = new SceneObject("Camera").Add<PerformanceTest>(test => test.BeginTest = true);
        int pictures = 0;

        for (; benchmark.BeginTest && pictures < 100; pictures++)
            World.Current.Service<RenderScene>().AnnounceCameraDrawn(_ => { });

        Assert.Equal(31, pictures);
    }
}
