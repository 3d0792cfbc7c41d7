using Engine.Logging;
using Framework.Core.V1;
using Newtonsoft.Json;

namespace Vuzizo.Backend.GraphQl;

/// <summary>What the two user-data routines share: reading the answer and walking its GraphQL errors.</summary>
internal static class UserDataAnswer
{
    public const string CouldNotParse = "Could not parse userData";

    /// <summary>The answer read with the library reader; none, with the reason, when it cannot be read.</summary>
    public static T? Read<T>(string answer, string operationName, out Exception? parseError)
        where T : class
    {
        parseError = null;
        try
        {
            return GraphQlJson.Read<T>(answer, ParseKind.Library);
        }
        catch (JsonException e)
        {
            parseError = e;
            Log.Warn($"{operationName}: the answer could not be read: {e.GetType().Name}: {AnswerExcerpt.Of(e.Message)}; answer: {AnswerExcerpt.Of(answer)}");
            return null;
        }
    }

    /// <summary>
    /// Walks the errors in order. <paramref name="ban"/> tells an error that ends the walk at once (its result is the
    /// ban); every other error becomes an exception with <paramref name="exceptionPrefix"/>, the type and the message,
    /// and a console line with <paramref name="linePrefix"/>. Gives the ban, or else the one exception or an aggregate
    /// of them all in order.
    /// </summary>
    public static (bool? Banned, Exception? Failure) WalkErrors(
        IReadOnlyList<ErrorResponse?> errors,
        Func<ErrorResponse, bool?> ban,
        string exceptionPrefix,
        string linePrefix)
    {
        var unhandled = new List<Exception>();
        foreach (var error in errors)
        {
            if (error is null)
            {
                continue;
            }

            if (ban(error) is { } banned)
            {
                return (banned, null);
            }

            var detail = "errorType: " + AnswerExcerpt.Of(error.errorType) + " message: " + AnswerExcerpt.Of(error.message);
            unhandled.Add(new OperationFailedException(exceptionPrefix + detail));
            EngineConsole.Log(linePrefix + detail);
        }

        return unhandled.Count switch
        {
            0 => (null, new OperationFailedException(CouldNotParse)),
            1 => (null, unhandled[0]),
            _ => (null, new AggregateException($"{unhandled.Count} errors in the user-data answer", unhandled)),
        };
    }
}
