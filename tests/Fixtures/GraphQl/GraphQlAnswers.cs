using Fixtures.Http;
using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl;

/// <summary>Scripted answers in the shapes a GraphQL endpoint gives, for <see cref="GraphQlModule.Script"/> and path scripts.</summary>
public static class GraphQlAnswers
{
    /// <summary>{"data": <paramref name="data"/>}.</summary>
    public static ScriptedAnswer Data(JToken data) => Json(new JObject { ["data"] = data });

    /// <summary>{"data":null,"errors":[…]}, one error per type, each with a message naming it.</summary>
    public static ScriptedAnswer Errors(params string[] errorTypes) => ErrorsWithData(JValue.CreateNull(), errorTypes);

    /// <summary>{"data": <paramref name="data"/>, "errors":[…]}: errors next to data.</summary>
    public static ScriptedAnswer ErrorsWithData(JToken data, params string[] errorTypes) => Json(new JObject
    {
        ["data"] = data,
        ["errors"] = new JArray(errorTypes.Select(type => new JObject { ["errorType"] = type, ["message"] = "error " + type })),
    });

    /// <summary>{"data":null,"errors":[…]} with the given types and messages.</summary>
    public static ScriptedAnswer Errors(params (string Type, string Message)[] errors) => Json(new JObject
    {
        ["data"] = JValue.CreateNull(),
        ["errors"] = new JArray(errors.Select(e => new JObject { ["errorType"] = e.Type, ["message"] = e.Message })),
    });

    /// <summary>The body "null".</summary>
    public static ScriptedAnswer NullBody => ScriptedAnswer.Text("null").WithHeader("Content-Type", "application/json");

    /// <summary>A body that is not JSON, as a proxy's error page.</summary>
    public static ScriptedAnswer NotJson => ScriptedAnswer.Text("<html><body>Bad gateway</body></html>").WithHeader("Content-Type", "text/html");

    public static ScriptedAnswer Json(JToken body) =>
        ScriptedAnswer.Text(body.ToString(Newtonsoft.Json.Formatting.None)).WithHeader("Content-Type", "application/json");
}
