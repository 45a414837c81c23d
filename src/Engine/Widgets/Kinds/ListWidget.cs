namespace Ridgeline.Engine.Widgets;

public enum Flow { Column, Row }

/// <summary>Lines its children up in a column or a row, and keeps the items that it no longer shows for later use.</summary>
public sealed partial class ListWidget : Panel
{
    private readonly List<Panel> pool = [];

    public ListWidget() => Scrolled = new(this);

    /// <summary>The address of the component that items are made from unless another is asked for.</summary>
    public string DefaultItem { get; set; } = "";

    internal Flow Flow { get; set; }
    internal float Gap { get; set; }

    /// <summary>Where the items lie when they do not fill the list: 0 at its start, 1 at its end.</summary>
    internal float Packing { get; set; }

    private Vector2 Axis => Flow == Flow.Row ? Vector2.UnitX : Vector2.UnitY;
    private float ViewLength => Along(Size);

    /// <summary>Adds an item at the end, as it was when it went back to the pool.</summary>
    public Panel AddFromPool(string? address = null)
    {
        Panel item = TakeFromPool(address);
        AddChild(item);
        if (IsDisposed)
            item.Dispose();
        Arrange();
        return item;
    }

    public void ReturnAllToPool()
    {
        while (Children.Count > 0 && !IsDisposed)
            ReturnToPool((Panel)Children[^1]);
        Arrange();
    }

    private protected override void OnResized(Vector2 growth)
    {
        base.OnResized(growth);
        if (IsPaged && Stride > Along(growth))
            offset = goal = MathF.Round(goal / (Stride - Along(growth))) * Stride;
        Arrange();
    }

    private protected override void OnDisposed() => pool.ForEach(static item => item.Dispose());

    private float Along(Vector2 vector) => Vector2.Dot(vector, Axis);

    private PackageItem Resolve(string? address) => WidgetPackages.FindItem(address ?? DefaultItem)
        ?? throw new InvalidOperationException($"{this} has no item at '{address ?? DefaultItem}'.");

    private Panel TakeFromPool(string? address)
    {
        PackageItem source = Resolve(address);
        if (pool.FindLast(item => item.Source == source) is not { } pooled)
            return source.Build();
        pool.Remove(pooled);
        return pooled;
    }

    private void ReturnToPool(Panel item)
    {
        RemoveChild(item);
        pool.Add(item);
    }

    private void Arrange()
    {
        if (IsDisposed)
            return;
        offset = Scalar.Clamp(offset, 0f, ScrollRange);
        goal = Scalar.Clamp(goal, 0f, ScrollRange);
        if (IsVirtual)
            UpdateItemsInView();

        float next = MathF.Max(ViewLength - ContentLength, 0f) * Packing - offset + (IsVirtual ? firstShown * Stride : 0f);
        for (int index = 0; index < Children.Count; index++)
        {
            Widget item = Children[index];
            if (IsPaged)
                item.Size = Size;
            item.Position = Axis * next + (Vector2.One - Axis) * (Size - item.Size) / 2f;
            next += IsVirtual ? Stride : Along(item.Size) + Gap;
        }
    }
}
