using System.Text;
using GraphQLParser;
using GraphQLParser.AST;
using GraphQLParser.Exceptions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl;

/// <summary>
/// One GraphQL request as the endpoint received it: the body's <c>query</c> parsed with a real GraphQL parser, its
/// <c>variables</c>, the operation it runs (the document's only one, or the one its <c>operationName</c> names), and
/// the keys a test may script it by: each root field ("deleteUser", "serverUnixTime"), each field one level below a
/// root field ("me.piggyBank"), and the normalised document text.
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

    /// <summary>The parsed document; none when it did not parse.</summary>
    public GraphQLDocument? Document { get; private set; }

    /// <summary>The operation the request runs; none when the document did not parse or names no single operation.</summary>
    public GraphQLOperationDefinition? Operation { get; private set; }

    /// <summary>Why the body or its document could not be read; none when it could.</summary>
    public string? ParseError { get; private set; }

    /// <summary>
    /// The code a GraphQL server gives <see cref="ParseError"/>: "JSON_INVALID" or "QUERY_MISSING" for a body that is
    /// no GraphQL request (answered with 400), "SYNTAX_ERROR" for a document that does not parse, and
    /// "INVALID_OPERATION" for a document without the operation to run.
    /// </summary>
    public string? ParseErrorCode { get; private set; }

    /// <summary>Where in the document the parser stopped, for a "SYNTAX_ERROR".</summary>
    public (int Line, int Column)? ParseErrorLocation { get; private set; }

    /// <summary>Whether the body itself is no GraphQL request: not a JSON object, or one without a query text.</summary>
    public bool IsMalformed => ParseErrorCode is "JSON_INVALID" or "QUERY_MISSING";

    public IReadOnlyList<string> Keys { get; private set; } = [];

    /// <summary>The document with runs of blanks folded and blanks around punctuation dropped.</summary>
    public string? NormalizedQuery { get; private set; }

    public bool IsMutation => Operation?.Operation == OperationType.Mutation;

    /// <summary>The root fields of the operation, by name.</summary>
    public IEnumerable<GraphQLField> RootFields => Operation?.SelectionSet.Selections.OfType<GraphQLField>() ?? [];

    public static GraphQlRequest Read(string path, string body)
    {
        var request = new GraphQlRequest(path, body);
        string? operationName;
        try
        {
            var json = JObject.Parse(body);
            request.Query = json.Value<string>("query");
            request.Variables = json["variables"] as JObject ?? [];
            operationName = json["operationName"] is JValue { Type: JTokenType.String } name ? (string?)name : null;
        }
        catch (Exception e) when (e is JsonException or InvalidCastException)
        {
            return request.Refused("JSON_INVALID", "The body is not a JSON object with a query text: " + e.Message);
        }

        if (string.IsNullOrWhiteSpace(request.Query))
        {
            return request.Refused("QUERY_MISSING", "GraphQL query is missing.");
        }

        try
        {
            request.Document = Parser.Parse(request.Query);
        }
        catch (GraphQLSyntaxErrorException e)
        {
            request.ParseErrorLocation = (e.Location.Line, e.Location.Column);
            return request.Refused("SYNTAX_ERROR", "Error parsing query: " + e.Description);
        }

        var operations = request.Document.Definitions.OfType<GraphQLOperationDefinition>().ToList();
        var chosen = operationName is null ? operations : [.. operations.Where(o => o.Name?.StringValue == operationName)];
        if (chosen.Count != 1)
        {
            return request.Refused("INVALID_OPERATION", operations.Count == 0 ? "Document does not contain any operations."
                : operationName is null ? "Document contains more than one operation, but the operation name was not specified."
                : $"Document does not contain an operation named '{operationName}'.");
        }

        request.Operation = chosen[0];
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

    private GraphQlRequest Refused(string code, string reason)
    {
        ParseErrorCode = code;
        ParseError = reason;
        return this;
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
