using Tier = DetectHardware.End_Device;

namespace Ridgeline.Tests.Framework;

public sealed class HardwareTests : GameTest
{
    [Scenario]
    public void TheSystemsFactsGiveATierThatOnlyAFitMachineCanRaise()
    {
        SystemFacts software = new()
        {
            GraphicsInterface = "OpenGL 4.5", GraphicsDevice = "llvmpipe (LLVM 15.0.6, 256 bits)", GraphicsMemoryMegabytes = 0,
            MemoryMegabytes = 24099, ProcessorMegahertz = 2445,
        };
        SystemFacts card = new()
        {
            GraphicsInterface = "OpenGL 4.6", MemoryMegabytes = 7863, ProcessorMegahertz = 3500, GraphicsMemoryMegabytes = 4096,
        };
        SystemFacts laptop = card with { MemoryMegabytes = 3850, ProcessorMegahertz = 1800, GraphicsMemoryMegabytes = 1536 };
        SystemFacts phone = new()
        {
            Kind = DeviceKind.Android, OperatingSystem = "Phone OS 9 / API-28 (PPR1)", GraphicsInterface = "OpenGL ES 2.0",
            MemoryMegabytes = 3000, ProcessorMegahertz = 2000, GraphicsMemoryMegabytes = 1500,
        };
        (string Name, SystemFacts Facts, Tier Estimated, Tier Benchmarked)[] machines =
        [
            ("software rasteriser", software, Tier.LowEnd, Tier.LowEnd),
            ("desktop card", card, Tier.HighEnd, Tier.HighEnd),
            ("small laptop", laptop, Tier.MiddleLowEnd, Tier.HighEnd),
            ("laptop with little graphics memory", laptop with { GraphicsMemoryMegabytes = 512 }, Tier.LowEnd, Tier.LowEnd),
            ("OpenGL ES 2 phone", phone, Tier.LowEnd, Tier.LowEnd),
            ("OpenGL ES 3 phone", phone with { GraphicsInterface = "OpenGL ES 3.2" }, Tier.MiddleLowEnd, Tier.HighEnd),
            ("API-20", phone with { GraphicsInterface = "OpenGL ES 3.0", OperatingSystem = "Phone OS 4.4W / API-20 (KOT49H)" },
                Tier.LowEnd, Tier.LowEnd),
            ("API-29", phone with
            {
                GraphicsInterface = "OpenGL ES 3.2", OperatingSystem = "Phone API-29 (x)", ProcessorMegahertz = 3000,
                MemoryMegabytes = 8000, GraphicsMemoryMegabytes = 4000,
            }, Tier.HighEnd, Tier.HighEnd),
            ("API-29 with 6000 MB", phone with
            {
                GraphicsInterface = "OpenGL ES 3.2", OperatingSystem = "Phone API-29 (x)", ProcessorMegahertz = 3000,
                MemoryMegabytes = 6000, GraphicsMemoryMegabytes = 4000,
            }, Tier.MiddleLowEnd, Tier.HighEnd),
            ("1999 MB", card with { MemoryMegabytes = 1999 }, Tier.LowEnd, Tier.LowEnd),
        ];

        Assert.All(machines, machine =>
        {
            Start(new() { System = machine.Facts });
            DetectHardware hardware = new();
            hardware.ModifyPerformance_mesh(100f);
            Assert.Equal((machine.Name, machine.Estimated), (machine.Name, hardware.performance));
            hardware.ModifyPerformance_mesh(100.5f);
            Assert.Equal((machine.Name, machine.Benchmarked, false), (machine.Name, hardware.performance, hardware.AllowedModify));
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
