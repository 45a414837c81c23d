/*
 * Expands a model's name into the data of an object tree. The joints are grouped by parent, and
 * ChildrenOf calls itself from the roots down, so the objects nest as the joints do. Every node
 * made here carries the file and line of the name, which ties it to the place that asked for the
 * model.
 */
using Ridgeline.ContentBuild.Models;
using Ridgeline.Engine.Models;

namespace Ridgeline.ContentBuild.Objects;

/// <summary>Writes out what <c>model: name</c> stands for: a renderer, and a descendant for each joint and point.</summary>
internal static class ModelObjects
{
    public static DataNode Of(DataNode name, IContentSource built)
    {
        // A lookup accepts null as a key, so joints without a parent are found under null, and a
        // joint without children gets an empty list.
        ILookup<string?, Joint> byParent = ModelCompiler.JointsOf(name, built).ToLookup(joint => joint.Parent);
        return Map(("components", Map((nameof(ModelRenderer), Map((nameof(ModelRenderer.Model), name))))), ("children", ChildrenOf(null)));

        DataNode ChildrenOf(Joint? parent) => DataNode.List(name.File, name.Line, byParent[parent?.Name].Select(joint =>
        {
            (Vector3 position, Quaternion rotation) = joint.Within(parent);
            // Position and rotation are relative to the parent, since the objects are nested.
            return Map(
                ("name", Text(joint.Name)), ("position", Triple(position)), ("rotation", Triple(rotation.Euler)),
                ("children", ChildrenOf(joint)));
        }));

        DataNode Text(string text) => DataNode.Scalar(name.File, name.Line, text);

        DataNode Triple(Vector3 vector) =>
            DataNode.List(name.File, name.Line, Enumerable.Range(0, 3).Select(axis => Text(vector[axis].ToText())));

        DataNode Map(params (string Key, DataNode Value)[] entries) =>
            DataNode.Map(name.File, name.Line, entries.Select(entry => KeyValuePair.Create(entry.Key, entry.Value)));
    }
}
