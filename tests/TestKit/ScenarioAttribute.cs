using Xunit;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Ridgeline.TestKit;

/// <summary>
/// A test that runs in a process of its own, once for each <c>[InlineData]</c> row if it has any. The game keeps its state in
/// statics, so this is how a test gets a fresh game.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
[XunitTestCaseDiscoverer("Ridgeline.TestKit.ScenarioDiscoverer", "Ridgeline.TestKit")]
public sealed class ScenarioAttribute : TheoryAttribute;

public sealed class ScenarioDiscoverer(IMessageSink diagnostics) : IXunitTestCaseDiscoverer
{
    public IEnumerable<IXunitTestCase> Discover(ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo attribute) =>
        ScenarioProcess.RowsOf(method.Method.ToRuntimeMethod())
            .Select((arguments, row) => new ScenarioCase(diagnostics, options, method, arguments, row));
}
