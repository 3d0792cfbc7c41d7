using System.Diagnostics;
using System.Globalization;
using Engine.Signals;
using Fixtures.GraphQl;
using Fixtures.GraphQl.Users;
using Framework.Communication.V1.Impl;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Collection;
using Vuzizo.Events;
using Vuzizo.Leagues;
using Vuzizo.Missions;
using Vuzizo.PiggyBank;
using Vuzizo.Tests.Composition.Support;
using Vuzizo.Tournaments;
using Vuzizo.Wheel;

namespace Vuzizo.Benchmarks.Managers;

/// <summary>
/// The first synchronisation of a heavy player (the fixture's large seed: 1,000 buddies, a full album of 144 stickers,
/// the whole shop, 200 inbox messages, 40 missions, a league ranking of 500 lines) into every manager of the app as the
/// program composes them, on the main thread: the <see cref="SynchronizationDone"/> signal fired once into a newly
/// composed interface scene, through the installers' own routes. Each run composes the app afresh (offline, so no
/// request leaves), so every figure is a first synchronisation; time and bytes allocated on the main thread are given
/// against the frame budget of 16.7 ms, with the progression managers' own share measured by calling their entries alone.
/// </summary>
internal static class ProgressionSyncFigures
{
    private const double FrameBudgetMs = 1000.0 / 60;

    public static void Report(int runs)
    {
        var answer = LargeAnswer();
        var whole = new List<(double Ms, long Bytes)>();
        var progression = new List<(double Ms, long Bytes)>();
        for (var run = 0; run < runs; run++)
        {
            whole.Add(Measure(answer, bed => bed.Bus.Fire(new SynchronizationDone(answer, FirstSync: true))));
            progression.Add(Measure(answer, bed => SynchroniseProgression(bed, answer)));
        }

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"heavy player: {answer.me?.buddies?.Count ?? 0} buddies, {answer.me?.missions?.missions?.Count ?? 0} missions, {answer.me?.leagues?.ranking?.Count ?? 0} ranking lines, {answer.me?.collections?.currentAlbum?.collectionList?.Sum(c => c.items?.Count ?? 0) ?? 0} stickers"));
        Print("every manager through the routes", whole);
        Print("the progression managers alone", progression);
    }

    private static AllUserData LargeAnswer()
    {
        var endpoint = new GraphQlModule { User = new FixtureUser(SeedSize.Large) };
        var text = endpoint.AnswerText(GraphQlModule.PrivatePath, JsonMapping.Write(new LoadAllUserDataRequest()));
        return GraphQlJson.Read<LoadAllUserDataResponse>(text, ParseKind.Library)!.data
            ?? throw new InvalidOperationException("The fixture's answer has no data.");
    }

    private static (double Ms, long Bytes) Measure(AllUserData answer, Action<CompositionBed> synchronise)
    {
        using var bed = new CompositionBed();
        bed.LoadInterface();
        // The managers are resolved before the clock starts: a first synchronisation meets them made.
        _ = bed.Resolve<CollectionManager>();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        synchronise(bed);
        clock.Stop();
        var missions = bed.Resolve<MissionManager>().Missions.Count;
        if (missions != answer.me?.missions?.missions?.Count || bed.Resolve<CollectionManager>().GetCurrentAlbum() is null)
        {
            throw new InvalidOperationException($"The synchronisation did not reach the managers: {missions} missions, album {bed.Resolve<CollectionManager>().GetCurrentAlbum()?.ToString() ?? "none"}.");
        }

        return (clock.Elapsed.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    private static void SynchroniseProgression(CompositionBed bed, AllUserData answer)
    {
        var signal = new SynchronizationDone(answer, FirstSync: true);
        bed.Resolve<CollectionManager>().OnSynchronizationDone(answer);
        bed.Resolve<MissionManager>().OnSynchronizationDone(answer);
        bed.Resolve<QuestManager>().OnSynchronizationDone(answer);
        bed.Resolve<ActivityBonusManager>().OnSynchronizationDone(answer);
        bed.Resolve<TournamentManager>().SynchronisationUpdated(answer.me?.tournament);
        bed.Resolve<SpecialEventManager>().OnSynchronizationDone(signal);
        bed.Resolve<LeaguesManager>().OnSynchronisationDone(answer);
        bed.Resolve<PiggyBankManager>().OnSynchronisationDone(answer);
    }

    private static void Print(string what, List<(double Ms, long Bytes)> runs)
    {
        // The first run pays the code's first compilation; the rest are what a start of a warmed program costs.
        var warm = runs.Skip(1).OrderBy(r => r.Ms).ToList();
        var median = warm[warm.Count / 2];
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{what}: cold {runs[0].Ms:F2} ms, warm median {median.Ms:F2} ms (min {warm[0].Ms:F2}, max {warm[^1].Ms:F2}) = {median.Ms / FrameBudgetMs:P0} of a frame; allocated {median.Bytes / 1024.0:F0} KB"));
    }
}
