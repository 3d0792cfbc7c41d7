using Xunit.Abstractions;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// Starts the long tests' collections first (whole games, see <see cref="OneTestPerCollectionDiscoverer"/>): a whole
/// game started last would run on alone after the others and lengthen the run by its own length. The other tests'
/// own collections follow, and the collections of whole classes (those with a class fixture: the release build)
/// last, each group in its names' order.
/// </summary>
public sealed class LongTestsFirst : ITestCollectionOrderer
{
    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        testCollections
            .OrderBy(c => c.DisplayName.StartsWith(OneTestPerCollectionDiscoverer.LongPrefix, StringComparison.Ordinal) ? 0
                : c.DisplayName.StartsWith(OneTestPerCollectionDiscoverer.Prefix, StringComparison.Ordinal) ? 1 : 2)
            .ThenBy(c => c.DisplayName, StringComparer.Ordinal);
}
