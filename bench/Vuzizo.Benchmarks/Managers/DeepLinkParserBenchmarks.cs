using BenchmarkDotNet.Attributes;
using Fixtures.Links;
using Vuzizo.App.DeepLinks;
using Vuzizo.App.Utilities;

namespace Vuzizo.Benchmarks.Managers;

/// <summary>
/// The deep-link reader over 100,000 seeded random links, well-formed to hostile: each is decoded and read as the
/// interpreter does before it dispatches. A link that made the reader throw would fail the run.
/// </summary>
[MemoryDiagnoser]
public class DeepLinkParserBenchmarks
{
    public const int Links = 100_000;
    public const int Seed = 20_260_101;

    private string[] _links = [];

    [GlobalSetup]
    public void Setup() => _links = [.. RandomDeepLinks.Generate(Seed, Links)];

    [Benchmark(OperationsPerInvoke = Links)]
    public int ReadAll()
    {
        var read = 0;
        foreach (var link in _links)
        {
            if (DeepLinkParser.Parse(HttpUtility.UrlDecode(link)).IsRead)
            {
                read++;
            }
        }

        return read;
    }

    /// <summary>How the 100,000 links read: total time, read and refused links, and links that threw (there must be none).</summary>
    public static void Report()
    {
        var links = RandomDeepLinks.Generate(Seed, Links).ToArray();
        var outcomes = new Dictionary<string, int>(StringComparer.Ordinal);
        var thrown = 0;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        foreach (var link in links)
        {
            try
            {
                var parse = DeepLinkParser.Parse(HttpUtility.UrlDecode(link));
                var outcome = parse.IsRead ? "read" : parse.Error!.Split('!')[0];
                outcomes[outcome] = outcomes.GetValueOrDefault(outcome) + 1;
            }
            catch (Exception)
            {
                thrown++;
            }
        }

        clock.Stop();
        Console.WriteLine($"links: {links.Length}, time: {clock.Elapsed.TotalMilliseconds:F1} ms, thrown: {thrown}");
        foreach (var (outcome, count) in outcomes.OrderByDescending(o => o.Value))
        {
            Console.WriteLine($"  {outcome}: {count}");
        }
    }
}
