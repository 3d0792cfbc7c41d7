/*
 * Calls GraphQlJson.PrepareContracts on a root type and checks which types it returns, then that a
 * read made afterwards still gives the right values. The nested Branch, Leaf and Tag types supply
 * the shapes to follow: a self-reference, a list, an array, a dictionary and a nullable struct.
 */
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.Tests.GraphQl;

/// <summary>The library reader's contracts worked out ahead of the first answer.</summary>
public sealed class ContractPreparationTests
{
    [Fact]
    public void EveryTypeHeldByMembersItemsAndValues_IsPrepared_AndALoopEnds()
    {
        var prepared = GraphQlJson.PrepareContracts(typeof(Branch));

        // Subset takes the larger set first, so each listed type must be prepared while others may
        // be too. Branch holds a list of Branch, so the walk comes back to its start and must
        // recognise it to finish.
        Assert.Subset(prepared.ToHashSet(), new HashSet<Type> { typeof(Branch), typeof(List<Branch>), typeof(Leaf[]), typeof(Leaf), typeof(Dictionary<string, Tag>), typeof(Tag), typeof(Tag?) });
        Assert.Contains(typeof(string), prepared);
    }

    [Fact]
    public void TheUserDataAnswer_PreparesThePlayersRecordsAndTheConfiguration()
    {
        var prepared = GraphQlJson.PrepareContracts(typeof(LoadAllUserDataResponse));

        Assert.Contains(typeof(AllUserData), prepared);
        Assert.Contains(typeof(PelorinUserData), prepared);
        Assert.Contains(typeof(SyncGameConfigResponse), prepared);
    }

    [Fact]
    public void AnAnswerReadAfterwards_ReadsAsWithoutPreparing()
    {
        const string answer = """{ "name": "top", "children": [ { "name": "child", "leaves": [ { "weight": 2.5 } ] } ], "tags": { "a": { "code": 7 } }, "first": { "code": 3 } }""";

        GraphQlJson.PrepareContracts(typeof(Branch));
        var read = GraphQlJson.Read<Branch>(answer, ParseKind.Library)!;

        Assert.Equal(("top", "child", 2.5, 7, 3), (read.name, read.children![0].name, read.children[0].leaves![0].weight, read.tags!["a"].code, read.first!.Value.code));
    }

    public sealed class Branch
    {
        public string? name;
        public List<Branch>? children;
        public Leaf[]? leaves;
        public Dictionary<string, Tag>? tags;
        /// <summary>
        /// Tag? is a type of its own beside Tag, so both are expected among the prepared types.
        /// </summary>
        public Tag? first;
    }

    public sealed class Leaf
    {
        public double weight;
    }

    public struct Tag
    {
        public int code;
    }
}
