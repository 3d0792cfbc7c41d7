using Xunit.Abstractions;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// Starts the long tests' collections first (whole games, see <see cref="OneTestPerCollectionDiscoverer"/>), then the
/// collections of whole classes (those with a class fixture: the release build, which builds the program once more),
/// then the other tests' own collections, each group in its names' order. Whatever is started last runs on alone after
/// the others and lengthens the run by its own length, so the short tests come last.
/// </summary>
public sealed class LongTestsFirst : ITestCollectionOrderer
{
    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        testCollections
            .OrderBy(c => c.DisplayName.StartsWith(OneTestPerCollectionDiscoverer.LongPrefix, StringComparison.Ordinal) ? 0
                : c.DisplayName.StartsWith(OneTestPerCollectionDiscoverer.Prefix, StringComparison.Ordinal) ? 2 : 1)
            .ThenBy(c => c.DisplayName, StringComparer.Ordinal);
}
