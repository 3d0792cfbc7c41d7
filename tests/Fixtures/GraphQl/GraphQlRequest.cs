using System.Text;
using GraphQLParser;
using GraphQLParser.AST;
using GraphQLParser.Exceptions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl;

/// <summary>
/// One GraphQL request as the endpoint received it: the body's <c>query</c> parsed with a real GraphQL parser, its
/// <c>variables</c>, and the keys a test may script it by: each root field ("deleteUser", "serverUnixTime"), each
/// field one level below a root field ("me.piggyBank"), and the normalised document text.
/// </summary>
public sealed class GraphQlRequest
{
    private GraphQlRequest(string path, string body)
    {
        Path = path;
        Body = body;
    }

    public string Path { get; }

    public string Body { get; }

    /// <summary>The body's <c>query</c>; none when the body is not a JSON object with a text there.</summary>
    public string? Query { get; private set; }

    public JObject Variables { get; private set; } = [];

    /// <summary>The single operation of the document; none when the document did not parse.</summary>
    public GraphQLOperationDefinition? Operation { get; private set; }

    /// <summary>Why the body or its document could not be read; none when it could.</summary>
    public string? ParseError { get; private set; }

    public IReadOnlyList<string> Keys { get; private set; } = [];

    /// <summary>The document with runs of blanks folded and blanks around punctuation dropped.</summary>
    public string? NormalizedQuery { get; private set; }

    public bool IsMutation => Operation?.Operation == OperationType.Mutation;

    /// <summary>The root fields of the operation, by name.</summary>
    public IEnumerable<GraphQLField> RootFields => Operation?.SelectionSet.Selections.OfType<GraphQLField>() ?? [];

    public static GraphQlRequest Read(string path, string body)
    {
        var request = new GraphQlRequest(path, body);
        try
        {
            var json = JObject.Parse(body);
            request.Query = json.Value<string>("query");
            request.Variables = json["variables"] as JObject ?? [];
        }
        catch (JsonException e)
        {
            request.ParseError = "The body is not a JSON object: " + e.Message;
            return request;
        }

        if (request.Query is null)
        {
            request.ParseError = "The body has no query text";
            return request;
        }

        try
        {
            var document = Parser.Parse(request.Query);
            var operations = document.Definitions.OfType<GraphQLOperationDefinition>().ToList();
            if (operations.Count != 1 || operations.Count != document.Definitions.Count)
            {
                request.ParseError = $"The document holds {document.Definitions.Count} definitions; one operation was expected";
                return request;
            }

            request.Operation = operations[0];
        }
        catch (GraphQLSyntaxErrorException e)
        {
            request.ParseError = e.Message;
            return request;
        }

        request.NormalizedQuery = Normalize(request.Query);
        var keys = new List<string> { request.NormalizedQuery };
        foreach (var root in request.RootFields)
        {
            var name = root.Name.StringValue;
            keys.Add(name);
            keys.AddRange(root.SelectionSet?.Selections.OfType<GraphQLField>().Select(child => name + "." + child.Name.StringValue) ?? []);
        }

        request.Keys = keys;
        return request;
    }

    /// <summary>The document with runs of blanks folded into one and blanks next to punctuation dropped.</summary>
    public static string Normalize(string document)
    {
        var text = new StringBuilder(document.Length);
        var pendingBlank = false;
        foreach (var c in document)
        {
            if (char.IsWhiteSpace(c) || c == ',')
            {
                pendingBlank = text.Length > 0;
                continue;
            }

            if (pendingBlank && !IsPunctuation(c) && !IsPunctuation(text[^1]))
            {
                text.Append(' ');
            }

            pendingBlank = false;
            text.Append(c);
        }

        return text.ToString();
    }

    private static bool IsPunctuation(char c) => c is '{' or '}' or '(' or ')' or ':' or '[' or ']' or '!' or '$' or '=' or '@';
}
