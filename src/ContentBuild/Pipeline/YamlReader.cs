/*
 * Reads YAML text into DataNode trees that carry file and line. Parse loads the text and turns
 * parser failures into ContentException; Convert then walks the first document recursively, and
 * later documents are ignored.
 */
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Ridgeline.ContentBuild;

public static class YamlReader
{
    public static DataNode Parse(string file, string text)
    {
        YamlStream stream = [];
        // Kept in a variable so that the second catch can ask how far parsing got, since its
        // exceptions carry no position.
        Parser parser = new(new StringReader(text));
        try
        {
            stream.Load(parser);
        }
        catch (YamlException exception)
        {
            throw new ContentException(file, (int)exception.Start.Line, exception.Message);
        }
        catch (Exception exception) when (exception is InvalidOperationException or ArgumentException)
        {
            throw new ContentException(file, (int)(parser.Current?.Start.Line ?? 1), "this is not valid YAML");
        }

        return stream.Documents.Count == 0 ? DataNode.Scalar(file, 1, "") : Convert(file, stream.Documents[0].RootNode);
    }

    private static DataNode Convert(string file, YamlNode node)
    {
        // The parser gives no position to a pair written without braces, as in "[kill: 2]".
        YamlNode start = node is YamlMappingNode { Children: [var first, ..], Start.Index: 0 } ? first.Key : node;
        int line = (int)start.Start.Line;
        return node switch
        {
            YamlSequenceNode list => DataNode.List(file, line, list.Select(item => Convert(file, item))),
            YamlMappingNode map => DataNode.Map(
                file, line, map.Select(entry => KeyValuePair.Create(Convert(file, entry.Key).Text, Convert(file, entry.Value)))),
            _ => DataNode.Scalar(file, line, ((YamlScalarNode)node).Value ?? ""),
        };
    }
}
