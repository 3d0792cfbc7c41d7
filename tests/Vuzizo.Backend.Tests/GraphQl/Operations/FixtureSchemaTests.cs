/*
 * Sends GraphQL documents straight to a GraphQlModule, without HTTP, and inspects the JSON it
 * answers. Most tests build a new endpoint, pass a document and variables through the Answer
 * helper, and look at data, at errors and, for refusals, at the endpoint's Faults. The client's
 * own documents take another path: they are found by reflection, given sample variables by
 * ValuesFor and handed to FixtureSchema.Validate. A new endpoint for each case matters because the
 * endpoint holds the player's state and its list of faults, which a shared one would carry from
 * case to case.
 */
using System.Reflection;
using Fixtures.GraphQl;
using GraphQL.Types;
using GraphQLParser;
using GraphQLParser.AST;
using Newtonsoft.Json.Linq;
using Vuzizo.Backend.GraphQl;

namespace Vuzizo.Backend.Tests.GraphQl;

/// <summary>
/// The fixture validates every document against its typed schema, as a GraphQL server does: a field its type lacks,
/// an argument the field does not take or of the wrong type, a variable that is missing or of the wrong type, a
/// selection below a scalar or none below an object all refuse the whole document with the server's validation
/// errors, before anything runs, while a known field that a record lacks reads as null. Every document the client
/// sends passes it.
/// </summary>
public sealed class FixtureSchemaTests
{
    /// <summary>
    /// Rows are type names found through the Document constant, so a request added to the client's
    /// assembly is checked against the schema without an edit here.
    /// </summary>
    public static TheoryData<string> Requests() =>
        [.. typeof(LoadAllUserDataRequest).Assembly.GetTypes().Where(t => DocumentOf(t) is not null).Select(t => t.Name)];

    /// <summary>A document, its variables, and the (first) error a server's validation gives it, with its code.</summary>
    public static TheoryData<string, string, string, string> Refused() => new()
    {
        // A field on the wrong record, though the name exists elsewhere (the player's chips are in the inventory).
        { "{me{chips}}", "{}", "Cannot query field 'chips' on type 'Me'.", "FIELDS_ON_CORRECT_TYPE" },
        { "{urls{chips}}", "{}", "Cannot query field 'chips' on type 'Urls'.", "FIELDS_ON_CORRECT_TYPE" },
        { "{ me { userid } }", "{}", "Cannot query field 'userid' on type 'Me'. Did you mean 'userId'?", "FIELDS_ON_CORRECT_TYPE" },
        { "{ me { profile { avatarUrlbackup } } }", "{}", "Cannot query field 'avatarUrlbackup' on type 'Profile'. Did you mean 'avatarUrlBackup'?", "FIELDS_ON_CORRECT_TYPE" },
        { "mutation($userId:String) {acceptBuddyInvitation(userId:$userId) {resultCode userid }}", "{\"userId\":\"user-5001\"}", "Cannot query field 'userid' on type 'BuddyResult'. Did you mean 'userId'?", "FIELDS_ON_CORRECT_TYPE" },
        // Root fields and mutations the backend does not have.
        { "{ member(name: \"a\") { id } }", "{}", "Cannot query field 'member' on type 'Query'.", "FIELDS_ON_CORRECT_TYPE" },
        { "mutation { grantChips(amount: 1000000) { status } }", "{}", "Cannot query field 'grantChips' on type 'Mutation'.", "FIELDS_ON_CORRECT_TYPE" },
        // Arguments: unknown ones on a computed field, a field read from the state, a field that takes none, a mutation.
        { "{ me { tournament { currentRanking(variant:\"V\", limit:3, onlyme:false, page:2) { rankingList { ranking } } } } }", "{}", "Unknown argument 'page' on field 'currentRanking' of type 'Tournaments'.", "KNOWN_ARGUMENT_NAMES" },
        { "{ me { buddies(limit:10, offset:0, sort:\"name\") { userId } } }", "{}", "Unknown argument 'sort' on field 'buddies' of type 'Me'.", "KNOWN_ARGUMENT_NAMES" },
        { "{ me { profile(full:true) { name } } }", "{}", "Unknown argument 'full' on field 'profile' of type 'Me'.", "KNOWN_ARGUMENT_NAMES" },
        { "{ me(userId:\"user-5001\") { userId } }", "{}", "Unknown argument 'userId' on field 'me' of type 'Query'.", "KNOWN_ARGUMENT_NAMES" },
        { "mutation($userId:String) {acceptBuddyInvitation(userid:$userId) {resultCode}}", "{\"userId\":\"user-5001\"}", "Unknown argument 'userid' on field 'acceptBuddyInvitation' of type 'Mutation'. Did you mean 'userId'", "KNOWN_ARGUMENT_NAMES" },
        // Arguments of the wrong type, or missing where required.
        { "{ me { buddies(limit:\"ten\") { userId } } }", "{}", "Argument 'limit' has invalid value. Expected type 'Int', found \"ten\".", "ARGUMENTS_OF_CORRECT_TYPE" },
        { "mutation { claimQuestRewards { status } }", "{}", "Argument 'step' of type 'Int!' is required for field 'claimQuestRewards' but not provided.", "PROVIDED_NON_NULL_ARGUMENTS" },
        // Variables: of a type the argument does not take, missing, of the wrong value, or never declared.
        { "query($limit:String!) { me { leagues { globalRanking { current(limit:$limit) { endTs } } } } }", "{\"limit\":\"5\"}", "Variable '$limit' of type 'String!' used in position expecting type 'Int!'.", "VARIABLES_IN_ALLOWED_POSITION" },
        { "query($limit:Int!) { me { leagues { globalRanking { current(limit:$limit) { endTs } } } } }", "{}", "Variable '$limit' is invalid. No value provided for a non-null variable.", "INVALID_VALUE" },
        { "query($limit:Int!) { me { leagues { globalRanking { current(limit:$limit) { endTs } } } } }", "{\"limit\":\"five\"}", "Variable '$limit' is invalid. Unable to convert 'five' to 'Int'", "INVALID_VALUE" },
        { "mutation($items:[ItemMutationType]!) { consumeItems(items:$items) { status } }", "{\"items\":[{\"name\":\"ticket\",\"count\":1}]}", "Variable '$items[0]' is invalid. Unrecognized input fields 'count' for type 'ItemMutationType'.", "INVALID_VALUE" },
        { "{ me { buddies(limit:$limit) { userId } } }", "{\"limit\":5}", "Variable '$limit' is not defined.", "NO_UNDEFINED_VARIABLES" },
        // Selections: below a scalar, and none below an object.
        { "{ me { userId { value } } }", "{}", "Field userId of type String must not have a sub selection", "SCALAR_LEAFS" },
        { "{ me { profile } }", "{}", "Field profile of type Profile must have a sub selection", "SCALAR_LEAFS" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void ADocumentAServerRefuses_IsRefusedWhole_WithItsValidationError(string document, string variables, string message, string code)
    {
        // Created for this row alone, so the fault looked for at the end can only come from this
        // document.
        var endpoint = new GraphQlModule();

        var answer = Answer(endpoint, document, JObject.Parse(variables));

        // Newtonsoft's indexer gives a C# null only for a property that is absent; a JSON null
        // would come back as a token. This therefore demands an answer with no data property at
        // all.
        Assert.Null(answer["data"]);
        // Only the first error is compared, since one mistake in a document may break several
        // validation rules.
        var refusal = answer["errors"]![0]!;
        Assert.Equal(message, refusal.Value<string>("message"));
        Assert.Equal(code, refusal["extensions"]!.Value<string>("code"));
        Assert.NotEmpty(refusal["locations"]!);
        // The endpoint's own record of the fault may put something before the message, so only its
        // ending is compared.
        Assert.Contains(endpoint.Faults, fault => fault.EndsWith(message, StringComparison.Ordinal));
    }

    [Fact]
    public void ARefusal_SaysWhereInTheDocumentTheFaultLies()
    {
        var answer = Answer(new GraphQlModule(), "{\n  me {\n    userId\n    chips\n  }\n}", []);

        // Lines and columns count from 1: chips stands on the fourth line after four spaces, which
        // gives (4, 5).
        var location = Assert.Single(Assert.Single(answer["errors"]!)["locations"]!);
        Assert.Equal((4, 5), (location.Value<int>("line"), location.Value<int>("column")));
    }

    [Fact]
    public void EveryFaultOfADocument_IsAnErrorOfItsOwn()
    {
        var answer = Answer(new GraphQlModule(), "{ me { chips profile { nick } } urls { cdn } }", []);

        // The faults lie at different depths, in me, in its profile and in urls. Validation must
        // go on after the first one and report them in document order.
        Assert.Equal(
            ["Cannot query field 'chips' on type 'Me'.", "Cannot query field 'nick' on type 'Profile'.", "Cannot query field 'cdn' on type 'Urls'."],
            answer["errors"]!.Select(e => e.Value<string>("message")));
    }

    [Fact]
    public void ARefusal_IsToldAsItIsNoted()
    {
        var endpoint = new GraphQlModule();
        var told = new List<string>();
        // Subscribed before the document is sent, because a handler added later would miss the
        // fault.
        endpoint.FaultNoted += told.Add;

        Answer(endpoint, "{me{chips}}", []);

        Assert.Equal(endpoint.Faults, told);
        // Needed beside the comparison above, which would also hold if both lists were empty.
        Assert.Single(told);
    }

    [Fact]
    public void AMutationWithAnUnknownArgument_ChangesNothing()
    {
        var endpoint = new GraphQlModule();
        // A deep copy, because the mutation could change the array in place; a plain reference
        // would change with it and the comparison would see no difference.
        var flags = endpoint.User.Me["onboardingFlags"]?.DeepClone();

        // The names argument is valid and force is the only unknown one, so an endpoint that
        // ignored unknown arguments would go on and set the flag.
        var answer = Answer(endpoint, "mutation { addOnboardingFlags(names:[\"seen_wheel\"], force:true) }", []);

        Assert.Null(answer["data"]);
        Assert.True(JToken.DeepEquals(flags, endpoint.User.Me["onboardingFlags"]), "the refused mutation still ran: " + endpoint.User.Me["onboardingFlags"]);
    }

    [Fact]
    public void AScriptedAnswer_DoesNotHideARefusedDocument()
    {
        var endpoint = new GraphQlModule();
        // The script supplies the very field that the schema lacks. If scripts were consulted
        // before validation, the refused document would come back as ordinary data.
        endpoint.Script("me").Always(GraphQlAnswers.Data(new JObject { ["me"] = new JObject { ["chips"] = 5 } }));

        var answer = Answer(endpoint, "{me{chips}}", []);

        Assert.Equal("FIELDS_ON_CORRECT_TYPE", Assert.Single(answer["errors"]!)["extensions"]!.Value<string>("code"));
        Assert.Single(endpoint.Faults);
    }

    /// <summary>
    /// Three ways to have nothing to run: a text that breaks off before its braces close, a
    /// fragment without an operation, and two operations with no name given to choose between them.
    /// </summary>
    [Theory]
    [InlineData("{ me { userId ", "SYNTAX_ERROR")]
    [InlineData("fragment F on Me { userId }", "INVALID_OPERATION")]
    [InlineData("query A { me { userId } } query B { urls { base } }", "INVALID_OPERATION")]
    public void ADocumentWithoutOneOperationToRun_IsAnErrorAnswer(string document, string code)
    {
        var answer = Answer(new GraphQlModule(), document, []);

        Assert.Null(answer["data"]);
        Assert.Equal(code, Assert.Single(answer["errors"]!)["extensions"]!.Value<string>("code"));
    }

    [Fact]
    public void TheOperationNamed_IsTheOneThatRuns()
    {
        var endpoint = new GraphQlModule();
        // The body is built by hand because the Answer helper sends no operationName. The same
        // pair of operations without a name is an error; naming B makes urls the only root in the
        // answer.
        var body = new JObject { ["query"] = "query A { me { userId } } query B { urls { base } }", ["operationName"] = "B" };

        var answer = JObject.Parse(endpoint.AnswerText(GraphQlModule.PrivatePath, body.ToString()));

        Assert.Equal(["urls"], ((JObject)answer["data"]!).Properties().Select(p => p.Name));
    }

    [Fact]
    public void AKnownFieldThatARecordLacks_IsNull()
    {
        var endpoint = new GraphQlModule();
        // Takes the field from the player's record only; the schema still knows it, so the
        // document stays valid.
        endpoint.User.Me.Remove("quest");

        var answer = Answer(endpoint, "{ me { userId quest { status } } }", []);

        Assert.Null(answer["errors"]);
        // The property must be present and hold a JSON null. The check on its Type tells this from
        // an absent property, on which the access itself would fail.
        Assert.Equal(JTokenType.Null, answer["data"]!["me"]!["quest"]!.Type);
        Assert.Equal(endpoint.User.Me.Value<string>("userId"), answer["data"]!["me"]!.Value<string>("userId"));
    }

    [Fact]
    public void FragmentsDirectivesAndAliases_AnswerWhatThePlainSelectionAnswers()
    {
        var endpoint = new GraphQlModule();
        // The plain form of the selection, whose answer serves as the expected value for the
        // dressed one.
        const string Plain = "{ me { userId profile { name avatarURL } inventory { currencies { chips } } } }";
        const string Dressed = """
            query ($withChips: Boolean!, $withoutName: Boolean!) {
              me {
                ...Who
                inventory @include(if: $withChips) { ... on Inventory { currencies { chips } } }
                inventory @skip(if: true) { inventoryCategories { category } }
                profile { name @skip(if: $withoutName) avatar: avatarURL }
              }
            }
            fragment Who on Me { userId profile { name } }
            """;

        var plain = Answer(endpoint, Plain, []);
        // With these values the first inventory stays, the second is always skipped, and name
        // stays because its skip condition is false. The profile is then selected twice, in the
        // fragment and in the body, and both selections must merge into one object holding name
        // and avatar.
        var dressed = Answer(endpoint, Dressed, new JObject { ["withChips"] = true, ["withoutName"] = false });

        Assert.Null(dressed["errors"]);
        var me = dressed["data"]!["me"]!;
        Assert.Equal(plain["data"]!["me"]!["userId"], me["userId"]);
        Assert.Equal(plain["data"]!["me"]!["profile"]!["name"], me["profile"]!["name"]);
        // The alias changes only the key in the answer, so avatar must hold what avatarURL holds
        // in the plain one.
        Assert.Equal(plain["data"]!["me"]!["profile"]!["avatarURL"], me["profile"]!["avatar"]);
        // Compared as a whole, so categories leaking in from the skipped inventory selection would
        // fail it.
        Assert.True(JToken.DeepEquals(plain["data"]!["me"]!["inventory"], me["inventory"]), me["inventory"]!.ToString());
    }

    [Fact]
    public void TypeNames_AreTheSchemasTypes()
    {
        // Asks at the root, on an object, on a nested object and on a list item. The last needs
        // the seeded player to have at least one buddy, because the item at index 0 is read.
        var answer = Answer(new GraphQlModule(), "{ __typename me { __typename profile { __typename } buddies(limit:1) { __typename } } }", []);

        Assert.Null(answer["errors"]);
        Assert.Equal("Query", answer["data"]!.Value<string>("__typename"));
        Assert.Equal("Me", answer["data"]!["me"]!.Value<string>("__typename"));
        Assert.Equal("Profile", answer["data"]!["me"]!["profile"]!.Value<string>("__typename"));
        Assert.Equal("User", answer["data"]!["me"]!["buddies"]![0]!.Value<string>("__typename"));
    }

    [Fact]
    public void Introspection_AnswersTheTypedSchema_BesideThePlayersData()
    {
        var endpoint = new GraphQlModule();

        // Puts schema questions on both sides of a player field, so that one answer has to join
        // results from the schema and from the player's state.
        var answer = Answer(endpoint, "{ __schema { queryType { name } mutationType { name } } me { userId } __type(name: \"Me\") { fields { name } } }", []);

        Assert.Null(answer["errors"]);
        var data = (JObject)answer["data"]!;
        // Properties are compared in sequence: the answer must keep the order of the document and
        // not group the schema fields together.
        Assert.Equal(["__schema", "me", "__type"], data.Properties().Select(p => p.Name));
        Assert.Equal("Query", data["__schema"]!["queryType"]!.Value<string>("name"));
        Assert.Equal("Mutation", data["__schema"]!["mutationType"]!.Value<string>("name"));
        Assert.Equal(endpoint.User.Me.Value<string>("userId"), data["me"]!.Value<string>("userId"));
        var fields = data["__type"]!["fields"]!.Select(f => f.Value<string>("name")).ToList();
        Assert.Contains("inventory", fields);
        // Chips belong to the inventory's currencies, so the type Me must not list them; this
        // agrees with the refusal of a query for chips directly below me.
        Assert.DoesNotContain("chips", fields);
        Assert.Empty(endpoint.Faults);
    }

    [Theory]
    [MemberData(nameof(Requests))]
    public void EveryDocumentTheClientSends_PassesTheSchema(string requestName)
    {
        var document = DocumentOf(typeof(LoadAllUserDataRequest).Assembly.GetTypes().Single(t => t.Name == requestName))!;
        var parsed = Parser.Parse(document);
        // Single throws unless the document holds exactly one operation, which is the one
        // validated below.
        var operation = parsed.Definitions.OfType<GraphQLOperationDefinition>().Single();

        // Calls the validator directly, so no resolver runs and no player state is involved.
        // Sample values are passed because a required variable without a value would itself be
        // reported as an error.
        var errors = FixtureSchema.Validate(parsed, operation, ValuesFor(operation));

        // The failure text lists each error with its code, so a document with several mistakes
        // shows them together.
        Assert.True(errors.Count == 0, string.Join(Environment.NewLine, errors.Select(e => e.Code + ": " + e.Message)));
    }

    [Fact]
    public void EveryResolverOfTheFixture_IsAFieldOfTheSchema()
    {
        // The path is checked while the module is being built, so a resolver for an unknown field
        // stops construction before any document is answered.
        var error = Assert.Throws<InvalidOperationException>(() => new GraphQlModule(new ExtraField("me.chips")));

        Assert.Equal("The query field \"me.chips\" is not in the endpoint's schema.", error.Message);
    }

    /// <summary>
    /// Registers one query resolver under the given path. Its result does not matter, because the
    /// test expects construction to fail.
    /// </summary>
    private sealed class ExtraField(string path) : IGraphQlOperations
    {
        public void Register(GraphQlResolvers resolvers) => resolvers.QueryField(path, _ => null);
    }

    /// <summary>A value of its declared type for each variable of <paramref name="operation"/>: the document alone is under test.</summary>
    private static JObject ValuesFor(GraphQLOperationDefinition operation) =>
        new((operation.Variables?.Items ?? []).Select(v => new JProperty(v.Variable.Name.StringValue, ValueOf(v.Type))));

    /// <summary>
    /// Works on the type as written in the document: it unwraps non-null and list markers, then
    /// looks the name up in the schema and goes on with the overload for schema types. For
    /// [ItemMutationType]! this gives an array with one object, filled with a value for each field
    /// of that input type.
    /// </summary>
    private static JToken ValueOf(GraphQLType type) => type switch
    {
        GraphQLNonNullType nonNull => ValueOf(nonNull.Type),
        GraphQLListType list => new JArray(ValueOf(list.Type)),
        GraphQLNamedType named => ValueOf(FixtureSchema.Schema.AllTypes[named.Name.StringValue]
            ?? throw new InvalidOperationException("The schema has no type " + named.Name.StringValue)),
        _ => throw new InvalidOperationException("An unexpected type node " + type.Kind),
    };

    /// <summary>
    /// Works on the schema's resolved types and calls itself for list items and input fields. An
    /// input object gets all its fields, so the required ones are never missing. A scalar or enum
    /// without a sample value throws with its name, which tells a maintainer to add a case here.
    /// </summary>
    private static JToken ValueOf(IGraphType type) => type switch
    {
        NonNullGraphType nonNull => ValueOf(nonNull.ResolvedType!),
        ListGraphType list => new JArray(ValueOf(list.ResolvedType!)),
        IInputObjectGraphType input => new JObject(input.Fields.Select(f => new JProperty(f.Name, ValueOf(f.ResolvedType!)))),
        _ => type.Name switch
        {
            "String" or "ID" => "text",
            "Int" => 1,
            "Float" => 1.5,
            "Boolean" => true,
            var name => throw new InvalidOperationException("No sample value for the type " + name),
        },
    };

    /// <summary>
    /// Passes the request as JSON text and parses the answer back, so the tests see the serialized
    /// form that a client would get. The answer must be a JSON object, or the parse throws.
    /// </summary>
    private static JObject Answer(GraphQlModule endpoint, string document, JObject variables) =>
        JObject.Parse(endpoint.AnswerText(GraphQlModule.PrivatePath, new JObject { ["query"] = document, ["variables"] = variables }.ToString()));

    /// <summary>
    /// Gives null when the type has no such public static field, which is how the callers tell
    /// requests from other types. The field must be a const for its raw value to be readable.
    /// </summary>
    private static string? DocumentOf(Type type) =>
        type.GetField("Document", BindingFlags.Public | BindingFlags.Static)?.GetRawConstantValue() as string;
}
