using GraphQL;
using GraphQL.Execution;
using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl;

/// <summary>
/// The answer of the introspection fields (<c>__schema</c>, <c>__type</c>) of a request, as a GraphQL server gives
/// it from its schema: the request runs on the schema's own executor with no root value, which answers the
/// introspection fields and leaves the player's fields null (they are answered from the player's state instead).
/// </summary>
internal static class IntrospectionAnswer
{
    /// <summary>The root fields of the answer by their output names.</summary>
    public static JObject For(GraphQlRequest request)
    {
        var result = new DocumentExecuter().ExecuteAsync(new ExecutionOptions
        {
            Schema = FixtureSchema.Schema,
            Query = request.Query,
            OperationName = request.Operation?.Name?.StringValue,
            Variables = FixtureSchema.Inputs(request.Variables),
            RequestServices = null,
            ThrowOnUnhandledException = true,
        }).GetAwaiter().GetResult();
        if (result.Errors is { Count: > 0 } errors)
        {
            throw new InvalidOperationException("The introspection failed: " + string.Join(" ", errors.Select(e => e.Message)));
        }

        return result.Data is ExecutionNode node && node.ToValue() is { } value ? JObject.FromObject(value) : [];
    }
}
