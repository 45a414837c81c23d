/*
 * Lets a test edit content sources without touching the real ones. OpenOnCopy opens the tool,
 * copies the chosen folders and points the editor's setting at the copy. The test then works the
 * tool, and Rebuild packs and unpacks the copied sources to show what was really saved.
 */
using kalvo;
using Ridgeline.ContentBuild;

namespace Ridgeline.Tests.Tools;

/// <summary>A test of a tool that writes sources. It works on a copy of them.</summary>
public abstract class SourceToolTest : ToolTest
{
    private static readonly string[] Copied = ["tables", "texts", "weapons", "levels"];

    protected static TableData Tables => DataManager.Instance.csvData;

    private static string Copy => Path.Combine(Folders.Data, "content");

    /// <summary>
    /// Fails unless exactly one file in the copy has this name.
    /// </summary>
    protected static string SourcePath(string name) =>
        Directory.EnumerateFiles(Copy, $"{name}.yaml", SearchOption.AllDirectories).Single();

    /// <summary>The tables that the next start would have.</summary>
    protected static TableData Rebuild() =>
        Playtest.TableArchive.Unpack(TestTables.Build([.. SourceFile.AllIn(Copy).Select(file => (file.Path, file.Text))]));

    protected void OpenOnCopy(string tool, params (string Name, string Value)[] settings)
    {
        OpenTool(tool, settings: settings);
        // The copy must be made before the setting changes, because ContentFolder follows the
        // setting and would then name the copy itself.
        foreach (SourceFile file in SourceFile.AllIn(ConfigEditor.ContentFolder).Where(file => Copied.Contains(file.Folder)))
            SafeFile.Write(Path.Combine(Copy, file.Path), System.Text.Encoding.UTF8.GetBytes(file.Text));
        Settings[ConfigEditor.FolderSetting] = Copy;
        Assert.Equal(Copy, ConfigEditor.ContentFolder);
        Host.Step(5);
    }
}
