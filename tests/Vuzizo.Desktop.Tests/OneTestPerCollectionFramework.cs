using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Vuzizo.Desktop.Tests.OneTestPerCollectionFramework", "Vuzizo.Desktop.Tests")]
[assembly: TestCollectionOrderer("Vuzizo.Desktop.Tests.LongTestsFirst", "Vuzizo.Desktop.Tests")]

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// xunit as it is, but each test method in a collection of its own (<see cref="OneTestPerCollectionDiscoverer"/>),
/// so that the window tests of one class, each on its own display, run side by side and not one after the other.
/// </summary>
public sealed class OneTestPerCollectionFramework(IMessageSink messageSink) : XunitTestFramework(messageSink)
{
    protected override ITestFrameworkDiscoverer CreateDiscoverer(IAssemblyInfo assemblyInfo) =>
        new OneTestPerCollectionDiscoverer(assemblyInfo, SourceInformationProvider, DiagnosticMessageSink);
}
