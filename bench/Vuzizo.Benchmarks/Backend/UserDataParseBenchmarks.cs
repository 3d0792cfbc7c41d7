using BenchmarkDotNet.Attributes;
using Fixtures.GraphQl;
using Fixtures.GraphQl.Users;
using Framework.Communication.V1.Impl;
using Vuzizo.Backend.GraphQl;

namespace Vuzizo.Benchmarks.Backend;

/// <summary>
/// The all-user-data answer of a heavy player (1,000 buddies, a full album of 144 stickers, the whole shop of 48
/// packages and one bought with chips, 200 inbox messages), as the fixture answers the client's document, read on the
/// main thread the way the synchronisation reads it: the masked excerpt for the debug line, then the whole answer into
/// the records.
/// </summary>
[MemoryDiagnoser]
public class UserDataParseBenchmarks
{
    private string _answer = null!;

    [GlobalSetup]
    public void Setup()
    {
        var endpoint = new GraphQlModule { User = new FixtureUser(SeedSize.Large) };
        var body = JsonMapping.Write(new LoadAllUserDataRequest());
        _answer = endpoint.AnswerText(GraphQlModule.PrivatePath, body);
        var read = GraphQlJson.Read<LoadAllUserDataResponse>(_answer, ParseKind.Library)!.data!.me!;
        if (read.buddies!.Count != 1000 || read.inbox!.Count != 200)
        {
            throw new InvalidOperationException($"The answer holds {read.buddies.Count} buddies and {read.inbox!.Count} messages");
        }

        Console.WriteLine($"// answer: {_answer.Length:N0} characters");
    }

    /// <summary>The whole answer into <see cref="LoadAllUserDataResponse"/>.</summary>
    [Benchmark(Baseline = true)]
    public LoadAllUserDataResponse? Parse() => GraphQlJson.Read<LoadAllUserDataResponse>(_answer, ParseKind.Library);

    /// <summary>The answer's step on the main thread: the debug excerpt and the parse.</summary>
    [Benchmark]
    public int ExcerptAndParse() =>
        AnswerExcerpt.ForDebug(_answer).Length + (GraphQlJson.Read<LoadAllUserDataResponse>(_answer, ParseKind.Library)?.data?.me?.buddies?.Count ?? 0);
}
