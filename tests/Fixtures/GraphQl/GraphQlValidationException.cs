namespace Fixtures.GraphQl;

/// <summary>A document that selects fields the schema does not have or gives a field an argument it does not take, refused whole as a GraphQL server's validation refuses it.</summary>
public sealed class GraphQlValidationException(IReadOnlyList<string> errors) : Exception(string.Join(" ", errors))
{
    /// <summary>One message per unknown field or argument, as the answer's "errors" carry them.</summary>
    public IReadOnlyList<string> Errors { get; } = errors;
}
