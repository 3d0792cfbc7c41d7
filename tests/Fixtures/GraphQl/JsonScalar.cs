using GraphQL.Types;
using GraphQLParser.AST;

namespace Fixtures.GraphQl;

/// <summary>The schema's scalar "JSON": a value given whole, whatever its shape, as the client configurations are.</summary>
internal sealed class JsonScalar : ScalarGraphType
{
    public JsonScalar()
    {
        Name = "JSON";
    }

    public override bool CanParseLiteral(GraphQLValue value) => true;

    public override object? ParseLiteral(GraphQLValue value) => value;

    public override bool CanParseValue(object? value) => true;

    public override object? ParseValue(object? value) => value;

    public override object? Serialize(object? value) => value;
}
