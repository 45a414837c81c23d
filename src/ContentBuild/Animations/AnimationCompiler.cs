/*
 * Bakes animation set sources into the game's binary form. Compile skips abstract sets, Expand
 * folds the files that a set extends into one node, and Write hands each clip to a ClipBaker. The
 * output is positional: a table of channels, then each clip's tracks in that table's order, then
 * the graph nodes. A reader has to consume it in the same order.
 */
using System.Collections.Immutable;
using Ridgeline.ContentBuild.Models;
using Ridgeline.Engine.Animation;

namespace Ridgeline.ContentBuild.Animations;

public sealed class AnimationCompiler : IContentCompiler
{
    private static readonly string[] GraphKeys = ["parameters", "states", "any", "behaviours", "layers"];

    public void Compile(ContentContext context) => context.ForEach(
        context.Sources(AnimationSet.Folder).Where(file => !file.Data.Get("abstract", false)),
        file => context.Emit<AnimationSet>(file.Name, writer => Write(writer, Expand(file, context, []), context.Output)));

    /// <summary>Poses, clips, parameters and states are inherited one by one, and the file's own replace those of the same name.</summary>
    private static DataNode Expand(SourceFile file, ContentContext context, ImmutableList<SourceFile> open)
    {
        file.Data.AllowOnly(["extends", "abstract", "rig", "poses", "clips", .. GraphKeys]);
        // Aggregate keeps the order of the list, so a later parent wins over an earlier one and
        // the file itself, appended last, wins over them all.
        return file.Data.Get<DataNode[]>("extends", []).Select(Inherit).Append(file.Data).Aggregate(Merge);

        DataNode Inherit(DataNode name)
        {
            SourceFile parent = context.FindSource($"{AnimationSet.Folder}/{name.Text}.yaml")
                ?? throw name.Error($"there is no animation set '{name.Text}'");
            // The list holds the files on the current path only, so two parents may share a
            // grandparent.
            return open.Contains(parent) ? throw name.Error($"'{name.Text}' extends itself") : Expand(parent, context, open.Add(file));
        }
    }

    /// <summary>
    /// Merges one level deep: a clip of the same name is replaced whole, not key by key.
    /// </summary>
    private static DataNode Merge(DataNode inherited, DataNode own) => own.Entries.Aggregate(inherited, (merged, entry) => merged.With(
        entry.Key,
        merged.Find(entry.Key) is { Kind: DataKind.Map } earlier
            ? entry.Value.Entries.Aggregate(earlier, (members, member) => members.With(member.Key, member.Value))
            : entry.Value));

    private static void Write(BinaryWriter writer, DataNode source, IContentSource built)
    {
        ClipBaker baker = new(source, source.Find("rig") is { } rig ? new(ModelCompiler.JointsOf(rig, built)) : null);
        (string Name, BakedClip Clip)[] clips =
            [.. (source.Find("clips")?.Entries ?? []).Select(entry => (entry.Key, baker.Bake(entry.Value)))];
        // The union over all clips; a clip that lacks a channel writes an empty track to keep its
        // place.
        Channel[] channels = [.. clips.SelectMany(entry => entry.Clip.Tracks.Keys).Distinct()];

        writer.Write(channels.Length);
        foreach (Channel channel in channels)
        {
            writer.Write(channel.Target);
            writer.Write((byte)channel.Kind);
        }

        writer.Write(clips.Length);
        foreach ((string name, BakedClip clip) in clips)
        {
            writer.Write(name);
            clip.Facts.Write(writer);
            foreach (Channel channel in channels)
                writer.WriteValues<Vector4>(clip.Tracks.GetValueOrDefault(channel, []));
        }

        DataNode.Map(source.File, source.Line, source.Entries.Where(entry => GraphKeys.Contains(entry.Key))).Write(writer);
    }
}
