/*
 * Finds the request types by reflection and parses each one's Document constant, so a syntax error
 * in a query fails here without any server. A second test walks the syntax tree of the user data
 * document and pins its roots and arguments.
 */
using System.Reflection;
using GraphQLParser;
using GraphQLParser.AST;
using Vuzizo.Backend.GraphQl;

namespace Vuzizo.Backend.Tests.GraphQl;

/// <summary>Every document the client sends, read by a real GraphQL parser.</summary>
public sealed class DocumentTests
{
    /// <summary>
    /// A type takes part once it has a public Document constant, so new requests are covered
    /// without being listed.
    /// </summary>
    public static TheoryData<string> Requests() =>
        [.. typeof(LoadAllUserDataRequest).Assembly.GetTypes().Where(t => DocumentOf(t) is not null).Select(t => t.Name)];

    /// <summary>
    /// Returns null for a type without the field, which filters it out. The raw value can be read
    /// only from a const; a static readonly field would throw.
    /// </summary>
    private static string? DocumentOf(Type type) =>
        type.GetField("Document", BindingFlags.Public | BindingFlags.Static)?.GetRawConstantValue() as string;

    [Theory]
    [MemberData(nameof(Requests))]
    public void TheDocument_ParsesAsOneOperation_AndIsWhatTheRequestSends(string requestName)
    {
        // Single fails if two types share a name, since a row carries only the name.
        var type = typeof(LoadAllUserDataRequest).Assembly.GetTypes().Single(t => t.Name == requestName);
        var document = DocumentOf(type)!;

        var parsed = Parser.Parse(document);

        Assert.IsAssignableFrom<GraphQLOperationDefinition>(Assert.Single(parsed.Definitions));
        // A new instance must already hold the document in its query field, with nothing set by a
        // caller.
        Assert.Equal(document, type.GetField("query")!.GetValue(Activator.CreateInstance(type)));
    }

    [Fact]
    public void TheUserDataDocument_SelectsItsFourRoots_WithItsArguments()
    {
        var operation = (GraphQLOperationDefinition)Parser.Parse(LoadAllUserDataRequest.Document).Definitions.Single();
        // Selections keep document order, so roots[0] is me and roots[3] is configuration.
        var roots = operation.SelectionSet.Selections.OfType<GraphQLField>().ToList();
        var me = roots[0].SelectionSet!.Selections.OfType<GraphQLField>().ToDictionary(f => f.Name.StringValue);

        Assert.Equal(["me", "urls", "serverUnixTime", "configuration"], roots.Select(r => r.Name.StringValue));
        Assert.Equal(["limit", "offset"], me["buddies"].Arguments!.Items.Select(a => a.Name.StringValue));
        Assert.Equal("1000", ((GraphQLIntValue)me["buddies"].Arguments!.Items[0].Value).Value.ToString());
        Assert.Equal("shopDeviceEnv", ((GraphQLVariable)me["shop"].Arguments!.Items[0].Value).Name.StringValue);
        Assert.Equal("ALL", ((GraphQLStringValue)me["gameStates"].Arguments!.Items[0].Value).Value.ToString());
        Assert.DoesNotContain("tracking_config", roots[3].SelectionSet!.Selections.OfType<GraphQLField>().Select(f => f.Name.StringValue));
    }
}
