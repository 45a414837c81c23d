using kalvo;
using Ridgeline.ContentBuild.Tables;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>One rule about rows. The game trusts its tables, so breaking one would hang it, crash it or make a level unwinnable.</summary>
public abstract class RowRule : IContentCheck
{
    public void Check(ContentContext context)
    {
        TableSet tables = TableSet.Of(context);
        if (tables.IsEmpty)
            return;
        foreach (Fault fault in Faults(tables.Data))
        {
            DataNode place = fault.Row is null ? DataNode.Scalar("content/tables", 1, "") : tables.SourceOf(fault.Row, fault.Column);
            context.Report(place.Error($"{fault.Reason} [{GetType().Name}]"));
        }
    }

    protected abstract IEnumerable<Fault> Faults(TableData tables);

    /// <param name="Row">Null when the fault is that there is no such row.</param>
    /// <param name="Column">Narrows the line that is reported.</param>
    protected readonly record struct Fault(object? Row, string Reason, string Column = "");
}
