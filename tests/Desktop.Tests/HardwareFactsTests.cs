/*
 * Feeds HardwareFacts.Read invented system files, a runtime memory figure and driver reports, then
 * checks the facts and the list naming those that fell back to the defaults. Files come through a
 * function that returns null for a missing one, so the real machine is not consulted. The first
 * test varies the files under one fixed driver report; the second varies the report and supplies
 * no files.
 */
using Ridgeline.Desktop.Windowing;

namespace Ridgeline.Desktop.Tests;

public sealed class HardwareFactsTests
{
    /// <summary>
    /// 8052148 / 1024 is 7863.4, hence the 7863 megabytes expected below; the other two lines must
    /// not be taken for the total.
    /// </summary>
    private const string Memory = "MemTotal:        8052148 kB\nMemFree:         1234567 kB\nMemAvailable:    5000000 kB\n";

    /// <summary>An idle core shows a clock below the rating in the name; another core runs above it.</summary>
    private const string Intel = """
        processor	: 0
        model name	: Example Core i5-8400 CPU @ 2.80GHz
        cpu MHz		: 800.021

        processor	: 1
        model name	: Example Core i5-8400 CPU @ 2.80GHz
        cpu MHz		: 3901.500
        """;

    private const string IdleIntel = """
        processor	: 0
        model name	: Example Core i5-8400 CPU @ 2.80GHz
        cpu MHz		: 800.021
        """;

    /// <summary>Such a processor names no clock anywhere in the file.</summary>
    private const string Arm = "processor\t: 0\nBogoMIPS\t: 108.00\nFeatures\t: fp asimd evtstrm\nCPU implementer\t: 0x41\n";

    private static readonly SystemFacts Defaults = new();

    /// <summary>
    /// The highest-frequency file wins over the processor list: 4600000 / 1000 = 4600. Without it
    /// the greatest of the clocks and the rating in the name counts, so 3901.5 rounds to 3902 and
    /// the idle core gives 2800. The runtime's figure gives way to the memory file, and yields 4096
    /// from 4L &lt;&lt; 30 bytes when that file is absent. A blank product file counts as missing.
    /// </summary>
    [Scenario]
    public void TheSystemsFilesGiveMemoryFrequencyAndModelAndEachMissingOneIsNamed()
    {
        (Dictionary<string, string> Files, long? RuntimeMemory, int Memory, int Megahertz, string Model, string[] Defaulted)[]
            machines =
        [
            (new()
            {
                [HardwareFacts.MemoryFile] = Memory, [HardwareFacts.HighestFrequencyFile] = "4600000\n",
                [HardwareFacts.ProcessorFile] = Intel, [HardwareFacts.ProductFile] = "XPS 13 9310\n",
            }, 1L << 40, 7863, 4600, "XPS 13 9310", []),
            (new() { [HardwareFacts.MemoryFile] = Memory, [HardwareFacts.ProcessorFile] = Intel }, null, 7863, 3902, Defaults.DeviceModel,
                ["the device model"]),
            (new() { [HardwareFacts.ProcessorFile] = IdleIntel, [HardwareFacts.ProductFile] = " \n" }, 4L << 30, 4096, 2800,
                Defaults.DeviceModel, ["the device model"]),
            (new() { [HardwareFacts.ProcessorFile] = Arm, [HardwareFacts.MemoryFile] = "MemFree: 12 kB\n" }, null, Defaults.MemoryMegabytes,
                Defaults.ProcessorMegahertz, Defaults.DeviceModel, ["the memory", "the processor's frequency", "the device model"]),
        ];

        Assert.All(machines, machine =>
        {
            (SystemFacts facts, List<string> defaulted) =
                HardwareFacts.Read(Defaults, new("4.5", "A card", 2048), machine.Files.GetValueOrDefault, machine.RuntimeMemory);
            // The names are joined because a tuple compares arrays and lists by reference; joining
            // also pins their order.
            Assert.Equal(
                (machine.Memory, machine.Megahertz, machine.Model, string.Join(", ", machine.Defaulted)),
                (facts.MemoryMegabytes, facts.ProcessorMegahertz, facts.DeviceModel, string.Join(", ", defaulted)));
        });
    }

    /// <summary>
    /// A software renderer gets 0 whether it is flagged, recognised by name alone, or reports
    /// 24000, and that 0 is not listed as a default. A hardware renderer without a figure gets the
    /// default and is listed.
    /// </summary>
    [Scenario]
    public void TheDriverGivesTheInterfaceAndDeviceAndASoftwareRendererHasNoGraphicsMemory()
    {
        (DriverReport? Driver, string Interface, string Device, int GraphicsMemory, bool Defaulted)[] drivers =
        [
            (new("4.5 (Core Profile) Mesa 24.2.8", "llvmpipe (LLVM 19.1.1, 256 bits)", null, IsAccelerated: false), "OpenGL 4.5",
                "llvmpipe (LLVM 19.1.1, 256 bits)", 0, false),
            (new("4.5 (Core Profile) Mesa 24.2.8", "llvmpipe (LLVM 19.1.1, 256 bits)"), "OpenGL 4.5", "llvmpipe (LLVM 19.1.1, 256 bits)",
                0, false),
            (new("3.3 (Core Profile) Mesa 20.0", "Gallium 0.4 on softpipe", 24000), "OpenGL 3.3", "Gallium 0.4 on softpipe", 0, false),
            (new("4.6.0 NVIDIA 550.54.14", "NVIDIA GeForce RTX 3060/PCIe/SSE2", 12288), "OpenGL 4.6", "NVIDIA GeForce RTX 3060/PCIe/SSE2",
                12288, false),
            (new("4.6 (Core Profile) Mesa 24.0.9", "AMD Radeon RX 6600 (radeonsi, navi23)", 8176, IsAccelerated: true), "OpenGL 4.6",
                "AMD Radeon RX 6600 (radeonsi, navi23)", 8176, false),
            (new("OpenGL ES 3.2 Mesa 24.0", "Mali-G52 (Panfrost)"), "OpenGL ES 3.2", "Mali-G52 (Panfrost)",
                Defaults.GraphicsMemoryMegabytes, true),
            (null, Defaults.GraphicsInterface, Defaults.GraphicsDevice, Defaults.GraphicsMemoryMegabytes, true),
        ];

        Assert.All(drivers, driver =>
        {
            (SystemFacts facts, List<string> defaulted) = HardwareFacts.Read(Defaults, driver.Driver, _ => null);
            // With no files other facts are defaulted too, so the test looks for this one entry
            // instead of comparing the list.
            Assert.Equal(
                (driver.Interface, driver.Device, driver.GraphicsMemory, driver.Defaulted),
                (facts.GraphicsInterface, facts.GraphicsDevice, facts.GraphicsMemoryMegabytes, defaulted.Contains("the graphics memory")));
        });
    }
}
