/*
 * Reports one row of a scenario to xunit as a test case, while the test method itself runs in a
 * child process. RunAsync hands the class, the method's name and the row number to
 * ScenarioProcess.RunApart, then turns the exit result and output into xunit's messages. The child
 * looks its arguments up by row number, so that number has to survive serialisation.
 */
using System.Diagnostics;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Ridgeline.TestKit;

public sealed class ScenarioCase : XunitTestCase
{
    private int row;

    [Obsolete("Only for the test runner's deserialisation.")]
    public ScenarioCase()
    {
    }

    public ScenarioCase(IMessageSink diagnostics, ITestFrameworkDiscoveryOptions options, ITestMethod method, object?[] arguments, int row)
        : base(diagnostics, options.MethodDisplayOrDefault(), options.MethodDisplayOptionsOrDefault(), method, arguments) => this.row = row;

    public override void Serialize(IXunitSerializationInfo data)
    {
        base.Serialize(data);
        // Without this, a case rebuilt through the parameterless constructor would hold row 0 and
        // run the first row under another row's name.
        data.AddValue(nameof(row), row);
    }

    public override void Deserialize(IXunitSerializationInfo data)
    {
        base.Deserialize(data);
        row = data.GetValue<int>(nameof(row));
    }

    public override async Task<RunSummary> RunAsync(IMessageSink diagnosticMessageSink, IMessageBus messageBus,
        object[] constructorArguments, ExceptionAggregator aggregator, CancellationTokenSource cancellationTokenSource)
    {
        XunitTest test = new(this, DisplayName);
        messageBus.QueueMessage(new TestCaseStarting(this));
        messageBus.QueueMessage(new TestStarting(test));

        Stopwatch watch = Stopwatch.StartNew();
        (bool passed, string output) = await ScenarioProcess.RunApart(TestMethod.TestClass.Class.ToRuntimeType(), Method.Name, row);
        decimal seconds = (decimal)watch.Elapsed.TotalSeconds;
        int failed = passed ? 0 : 1;

        // The child's exception reaches this process only as printed text, so the whole output
        // becomes the failure's message.
        messageBus.QueueMessage(
            passed ? new TestPassed(test, seconds, output) : new TestFailed(test, seconds, "", new XunitException(output)));
        messageBus.QueueMessage(new TestFinished(test, seconds, output));
        messageBus.QueueMessage(new TestCaseFinished(this, seconds, 1, failed, 0));
        return new() { Total = 1, Failed = failed, Time = seconds };
    }
}
