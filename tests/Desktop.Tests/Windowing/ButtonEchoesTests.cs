using Ridgeline.Desktop.Windowing;

namespace Ridgeline.Desktop.Tests.Windowing;

public sealed class ButtonEchoesTests
{
    /// <summary>
    /// The button reports of the input extension, as the real window received them for a click sent through the test device (4),
    /// which drives the pointer (2): P or R for a press or a release, the reporting device, and the server's time in milliseconds.
    /// With them, the presses that the window library made of them when all reached it.
    /// </summary>
    public static TheoryData<string, string, int, int> Recorded => new()
    {
        { "one quick click, window manager", "P4@697851 R4@697851 P2@697851 R2@697851", 2, 1 },
        { "two instant clicks, window manager", "P4@698771 R4@698771 P4@698771 R4@698771 P2@698771 R2@698771 P2@698771 R2@698771", 4, 2 },
        { "a click held 0.15 s, window manager", "P4@699585 P2@699585 R4@699735 R2@699735", 1, 1 },
        { "one quick click, bare display", "P4@708304 P2@708304 R4@708304 R2@708304", 1, 1 },
        { "two instant clicks, bare display", "P4@709223 P2@709223 R4@709223 R2@709223 P4@709223 P2@709223 R4@709223 R2@709223", 2, 2 },
        { "a click whose pointer's reports went elsewhere, then one click", "P4@100 R4@100 P4@900 R4@900 P2@900 R2@900", 3, 2 },
        { "the server's clock wrapping between clicks", "P4@4294967295 R4@4294967295 P2@4294967295 R2@4294967295 P4@3 R4@3 P2@3 R2@3", 4, 2 },
    };

    [Theory]
    [MemberData(nameof(Recorded))]
    public void EachClickReachesTheWindowLibraryOnceWhateverOrderItsTwoReportsCameIn(string click, string reports, int madeBefore,
        int clicks)
    {
        ButtonReport[] received = [.. reports.Split(' ').Select(Read)];
        ButtonEchoes echoes = new();
        ButtonReport[] passed = [.. received.Where(report => !echoes.IsEcho(report))];

        Assert.True(madeBefore == PressesMadeOf(received), $"{click}: the library's reading of all reports");
        Assert.True(clicks == PressesMadeOf(passed), $"{click}: the library's reading of the reports let through");
        Assert.Equal(Enumerable.Range(0, 2 * clicks).Select(index => index % 2 == 0), passed.Select(report => report.Pressed));
    }

    private static ButtonReport Read(string report)
    {
        string[] parts = report[1..].Split('@');
        return new(report[0] == 'P', 1, int.Parse(parts[0]), 4, uint.Parse(parts[1]));
    }

    /// <summary>The window library, as seen on a bare display, ignores a press of a button that is down and a release of one that is up.</summary>
    private static int PressesMadeOf(IEnumerable<ButtonReport> reports)
    {
        (bool down, int presses) = (false, 0);
        foreach (ButtonReport report in reports)
        {
            presses += report.Pressed && !down ? 1 : 0;
            down = report.Pressed;
        }

        return presses;
    }
}
