using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Quibblix.Game.Tests.Shards", "Quibblix.Game.Tests")]

namespace Quibblix.Game.Tests;

/// <summary>
/// Runs one share of the tests when QUIBBLIX_SHARD says which, as "2/8": the game keeps its state in statics, so its tests run one at
/// a time in a process, and side by side only in processes of their own. Each test case goes to a share by a hash of its name, which
/// is the same on every run and every machine. Without the variable every test runs.
/// </summary>
public sealed class Shards(IMessageSink sink) : XunitTestFramework(sink)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    /// <summary>Which share a test case of this name belongs to, of so many.</summary>
    public static int Of(string name, int count)
    {
        // FNV-1a, as string.GetHashCode differs from one process to the next.
        var hash = 2166136261u;
        foreach (var c in name)
            hash = (hash ^ c) * 16777619u;
        return (int)(hash % (uint)count);
    }

    /// <summary>The share asked for, or null for all: "k/n" with k from 1 to n.</summary>
    public static (int Index, int Count)? Asked(string? value) =>
        value?.Split('/') is [var index, var count] && int.TryParse(index, out var k) && int.TryParse(count, out var n) && n > 0 &&
        k >= 1 && k <= n
            ? (k - 1, n)
            : null;

    sealed class Executor(AssemblyName name, ISourceInformationProvider sources, IMessageSink sink)
        : XunitTestFrameworkExecutor(name, sources, sink)
    {
        protected override void RunTestCases(IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink,
            ITestFrameworkExecutionOptions executionOptions)
        {
            var share = Asked(Environment.GetEnvironmentVariable("QUIBBLIX_SHARD"));
            var chosen = share is var (index, count) ? testCases.Where(test => Of(test.UniqueID, count) == index) : testCases;
            base.RunTestCases(chosen, executionMessageSink, executionOptions);
        }
    }
}
