namespace Ridgeline.Engine.Physics;

/// <summary>A fixed hierarchy over numbered boxes that finds the few a probe meets.</summary>
internal sealed class BoxTree
{
    /// <summary>Depth first, so a search is one forward pass that leaps over the branches it misses.</summary>
    private readonly Node[] nodes;

    /// <summary>Holds the boxes of the given numbers, or else all of them.</summary>
    public BoxTree(Bounds[] boxes, int[]? items = null)
    {
        items ??= [.. Enumerable.Range(0, boxes.Length)];
        nodes = new Node[Math.Max(2 * items.Length - 1, 0)];
        if (items.Length > 0)
            Build(0, items, boxes);
    }

    /// <summary>For each box, its place in the order in which searches find them.</summary>
    public int[] Order(int count)
    {
        int[] order = new int[count];
        int place = 0;
        foreach (Node node in nodes)
        {
            if (node.Size == 1)
                order[node.Item] = place++;
        }

        return order;
    }

    /// <summary>Replaces the list's contents.</summary>
    public void Find(in Probe probe, List<int> found)
    {
        found.Clear();
        int index = 0;
        while (index < nodes.Length)
        {
            ref readonly Node node = ref nodes[index];
            bool isMet = probe.Meets(node.Bounds);
            if (isMet && node.Size == 1)
                found.Add(node.Item);
            index += isMet ? 1 : node.Size;
        }
    }

    /// <summary>Moves the items on the lower side of the middle to the front, and counts them.</summary>
    private static int Split(Span<int> items, Bounds[] boxes)
    {
        Bounds centres = Bounds.Empty;
        foreach (int item in items)
            centres = centres.With(boxes[item].Centre);
        Vector3 spread = centres.Size;
        int axis = spread.X >= spread.Y && spread.X >= spread.Z ? 0 : spread.Y >= spread.Z ? 1 : 2;
        float middle = centres.Centre[axis];

        int lower = 0;
        for (int index = 0; index < items.Length; index++)
        {
            if (boxes[items[index]].Centre[axis] >= middle)
                continue;
            (items[lower], items[index]) = (items[index], items[lower]);
            lower++;
        }

        return lower == 0 || lower == items.Length ? items.Length / 2 : lower;
    }

    private Bounds Build(int index, Span<int> items, Bounds[] boxes)
    {
        Bounds bounds = boxes[items[0]];
        if (items.Length > 1)
        {
            int lower = Split(items, boxes);
            bounds = Build(index + 1, items[..lower], boxes).With(Build(index + 2 * lower, items[lower..], boxes));
        }

        nodes[index] = new(bounds, 2 * items.Length - 1, items[0]);
        return bounds;
    }

    /// <summary>The size counts the nodes of the whole branch; only a branch of one has an item.</summary>
    private readonly record struct Node(Bounds Bounds, int Size, int Item);
}
