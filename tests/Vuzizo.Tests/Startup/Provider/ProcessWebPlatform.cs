namespace Vuzizo.Tests.Startup.Provider;

/// <summary>
/// Tests that read the web platform's process-wide configuration type run alone, after the others: every start-up
/// under test writes it, so a parallel one could change it between a test's write and its read.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessWebPlatform
{
    public const string Name = "Process-wide web platform";
}
