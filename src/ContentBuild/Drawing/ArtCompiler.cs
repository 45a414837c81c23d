/*
 * Emits each SVG's text together with the width and height from its view box. SizeOf runs before
 * anything is emitted, so a drawing that fails a check throws first.
 */
using System.Xml;
using System.Xml.Linq;
using Ridgeline.Engine.Drawing;

namespace Ridgeline.ContentBuild.Drawing;

/// <summary>Checks each SVG file and takes its size from its view box.</summary>
public sealed class ArtCompiler : IContentCompiler
{
    public void Compile(ContentContext context) => context.ForEach(context.Sources(Art.Folder, ".svg"), file =>
    {
        Vector2 size = SizeOf(file);
        context.Emit<Art>(file.Name, writer => Art.Write(writer, size, file.Text));
    });

    private static Vector2 SizeOf(SourceFile file)
    {
        XElement root;
        try
        {
            root = XElement.Parse(file.Text);
        }
        catch (XmlException exception)
        {
            // Rethrown as an error of the source file, to keep the line that the parser stopped
            // at.
            throw file.Error(exception.LineNumber, exception.Message);
        }

        if (root.Name != XName.Get("svg", "http://www.w3.org/2000/svg"))
            throw file.Error(1, "the root must be <svg xmlns=\"http://www.w3.org/2000/svg\">");
        // Needs exactly four parts split by single spaces: "0 0 48 48" gives 48 by 48, while
        // commas or doubled spaces are refused. The first two parts are not read.
        return root.Attribute("viewBox")?.Value.Split(' ') is [_, _, var width, var height] &&
            Numbers.TryParseFloat(width, out float x) && Numbers.TryParseFloat(height, out float y) && x > 0f && y > 0f
            ? new(x, y)
            : throw file.Error(1, "the drawing needs a viewBox such as \"0 0 48 48\"");
    }
}
