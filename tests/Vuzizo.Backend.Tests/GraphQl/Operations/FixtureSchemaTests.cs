using System.Reflection;
using Fixtures.GraphQl;
using Newtonsoft.Json.Linq;
using Vuzizo.Backend.GraphQl;

namespace Vuzizo.Backend.Tests.GraphQl;

/// <summary>
/// The fixture answers as a GraphQL server's validation does: a document that selects a field the schema lacks is
/// refused whole, while a known field that a record lacks reads as null. Every document the client sends selects only
/// fields the schema has.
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

    [Theory]
    [MemberData(nameof(MisspeltFields))]
    public void AFieldTheSchemaLacks_RefusesTheWholeDocument(string document, string error)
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

        Assert.DoesNotContain(endpoint.Faults, fault => fault.Contains("Cannot query field", StringComparison.Ordinal));
        Assert.All(answer["errors"] ?? new JArray(), error => Assert.NotEqual("GRAPHQL_VALIDATION_FAILED", error["extensions"]?.Value<string>("code")));
    }

    private static JObject Answer(GraphQlModule endpoint, string document, JObject variables) =>
        JObject.Parse(endpoint.AnswerText(GraphQlModule.PrivatePath, new JObject { ["query"] = document, ["variables"] = variables }.ToString()));

    private static string? DocumentOf(Type type) =>
        type.GetField("Document", BindingFlags.Public | BindingFlags.Static)?.GetRawConstantValue() as string;
}
