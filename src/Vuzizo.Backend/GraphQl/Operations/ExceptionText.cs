namespace Vuzizo.Backend.GraphQl;

/// <summary>The full text of an exception in operation messages: its type and its message, without the stack.</summary>
public static class ExceptionText
{
    public static string Full(Exception exception)
    {
        ArgumentNullException.ThrowIfNull(exception);
        return $"{exception.GetType().FullName}: {AnswerExcerpt.Of(exception.Message)}";
    }
}
