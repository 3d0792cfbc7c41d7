using System.Reflection;
using Fixtures.GraphQl;
using Newtonsoft.Json.Linq;
using Vuzizo.Backend.GraphQl;

namespace Vuzizo.Backend.Tests.GraphQl;

/// <summary>
/// The fixture answers as a GraphQL server's validation does: a document that selects a field the schema lacks is
/// refused whole, and so is one giving a field an argument it does not take, while a known field that a record lacks
/// reads as null. Every document the client sends selects only fields the schema has, with arguments they take.
/// </summary>
public sealed class FixtureSchemaTests
{
    public static TheoryData<string> Requests() =>
        [.. typeof(LoadAllUserDataRequest).Assembly.GetTypes().Where(t => DocumentOf(t) is not null).Select(t => t.Name)];

    public static TheoryData<string, string> MisspeltFields() => new()
    {
        { "{ me { userid } }", "Cannot query field \"userid\" at \"me.userid\"." },
        { "{ me { profile { avatarUrlbackup } } }", "Cannot query field \"avatarUrlbackup\" at \"me.profile.avatarUrlbackup\"." },
        { "mutation($userId:String) {acceptBuddyInvitation(userId:$userId) {resultCode userid }}", "Cannot query field \"userid\" at \"acceptBuddyInvitation.userid\"." },
    };

    public static TheoryData<string, string> UnknownArguments() => new()
    {
        // A computed query field, a field read from the state, a field that takes none, and a mutation.
        { "{ me { tournament { currentRanking(variant:\"V\", limit:3, onlyme:false, page:2) { rankingList { userId } } } } }", "Unknown argument \"page\" on field \"me.tournament.currentRanking\"." },
        { "{ me { buddies(limit:10, offset:0, sort:\"name\") { userId } } }", "Unknown argument \"sort\" on field \"me.buddies\"." },
        { "{ me { profile(full:true) { name } } }", "Unknown argument \"full\" on field \"me.profile\"." },
        { "{ me(userId:\"user-5001\") { userId } }", "Unknown argument \"userId\" on field \"me\"." },
        { "mutation($userId:String) {acceptBuddyInvitation(userid:$userId) {resultCode}}", "Unknown argument \"userid\" on field \"acceptBuddyInvitation\"." },
    };

    [Theory]
    [MemberData(nameof(MisspeltFields))]
    [MemberData(nameof(UnknownArguments))]
    public void AFieldOrArgumentTheSchemaLacks_RefusesTheWholeDocument(string document, string error)
    {
        var endpoint = new GraphQlModule();

        var answer = Answer(endpoint, document, new JObject { ["userId"] = "user-5001" });

        Assert.Null(answer["data"]);
        var refusal = Assert.Single(answer["errors"]!);
        Assert.Equal(error, refusal.Value<string>("message"));
        Assert.Equal("GRAPHQL_VALIDATION_FAILED", refusal["extensions"]!.Value<string>("code"));
        Assert.Contains(endpoint.Faults, fault => fault.Contains(error, StringComparison.Ordinal));
    }

    [Fact]
    public void AMutationWithAnUnknownArgument_ChangesNothing()
    {
        var endpoint = new GraphQlModule();
        var flags = endpoint.User.Me["onboardingFlags"]?.DeepClone();

        var answer = Answer(endpoint, "mutation { addOnboardingFlags(names:[\"seen_wheel\"], force:true) }", []);

        Assert.Null(answer["data"]);
        Assert.True(JToken.DeepEquals(flags, endpoint.User.Me["onboardingFlags"]), "the refused mutation still ran: " + endpoint.User.Me["onboardingFlags"]);
    }

    [Fact]
    public void AKnownFieldThatARecordLacks_IsNull()
    {
        var endpoint = new GraphQlModule();
        endpoint.User.Me.Remove("quest");

        var answer = Answer(endpoint, "{ me { userId quest { status } } }", []);

        Assert.Null(answer["errors"]);
        Assert.Equal(JTokenType.Null, answer["data"]!["me"]!["quest"]!.Type);
        Assert.Equal(endpoint.User.Me.Value<string>("userId"), answer["data"]!["me"]!.Value<string>("userId"));
    }

    [Theory]
    [MemberData(nameof(Requests))]
    public void EveryDocumentTheClientSends_SelectsOnlyFieldsTheSchemaHas(string requestName)
    {
        var endpoint = new GraphQlModule();
        var document = DocumentOf(typeof(LoadAllUserDataRequest).Assembly.GetTypes().Single(t => t.Name == requestName))!;

        var answer = Answer(endpoint, document, []);

        Assert.DoesNotContain(endpoint.Faults, fault => fault.Contains("Cannot query field", StringComparison.Ordinal) || fault.Contains("Unknown argument", StringComparison.Ordinal));
        Assert.All(answer["errors"] ?? new JArray(), error => Assert.NotEqual("GRAPHQL_VALIDATION_FAILED", error["extensions"]?.Value<string>("code")));
    }

    private static JObject Answer(GraphQlModule endpoint, string document, JObject variables) =>
        JObject.Parse(endpoint.AnswerText(GraphQlModule.PrivatePath, new JObject { ["query"] = document, ["variables"] = variables }.ToString()));

    private static string? DocumentOf(Type type) =>
        type.GetField("Document", BindingFlags.Public | BindingFlags.Static)?.GetRawConstantValue() as string;
}
