/*
 * Turns the argument nodes of a parsed field into Json.NET tokens. Arguments makes one property
 * per argument and hands its value to Of, which calls itself for list items and object fields, so
 * a variable nested at any depth is looked up in the same variables object.
 */
using System.Globalization;
using GraphQLParser.AST;
using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl;

/// <summary>The JSON value of a field argument: a literal of the document, or a variable of the request.</summary>
internal static class GraphQlValues
{
    /// <summary>
    /// A variable the request did not send becomes a JSON null. The clone keeps changes to the
    /// result out of the request's variables. With x = 1, the literal {a: [$x, 2]} gives
    /// {"a":[1,2]}.
    /// </summary>
    public static JToken Of(GraphQLValue value, JObject variables) => value switch
    {
        GraphQLVariable variable => variables[variable.Name.StringValue]?.DeepClone() ?? JValue.CreateNull(),
        GraphQLIntValue number => new JValue(long.Parse(number.Value.ToString(), CultureInfo.InvariantCulture)),
        GraphQLFloatValue number => new JValue(double.Parse(number.Value.ToString(), CultureInfo.InvariantCulture)),
        GraphQLStringValue text => new JValue(text.Value.ToString()),
        GraphQLBooleanValue flag => new JValue(flag.BoolValue),
        GraphQLEnumValue member => new JValue(member.Name.StringValue),
        GraphQLNullValue => JValue.CreateNull(),
        GraphQLListValue list => new JArray((list.Values ?? []).Select(v => Of(v, variables))),
        GraphQLObjectValue record => new JObject((record.Fields ?? []).Select(f => new JProperty(f.Name.StringValue, Of(f.Value, variables)))),
        _ => throw new NotSupportedException($"The fixture does not read {value.Kind} values"),
    };

    /// <summary>The arguments of a field by name.</summary>
    public static JObject Arguments(GraphQLField field, JObject variables) =>
        new((field.Arguments?.Items ?? []).Select(a => new JProperty(a.Name.StringValue, Of(a.Value, variables))));
}
