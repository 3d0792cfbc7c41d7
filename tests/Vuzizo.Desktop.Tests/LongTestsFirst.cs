using Xunit.Abstractions;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// Starts the long tests' collections first (whole games, see <see cref="OneTestPerCollectionDiscoverer"/>), the
/// others after them in their names' order: a whole game started last would run on alone after the others and
/// lengthen the run by its own length.
/// </summary>
public sealed class LongTestsFirst : ITestCollectionOrderer
{
    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        testCollections
            .OrderBy(c => c.DisplayName.StartsWith(OneTestPerCollectionDiscoverer.LongPrefix, StringComparison.Ordinal) ? 0 : 1)
            .ThenBy(c => c.DisplayName, StringComparer.Ordinal);
}
