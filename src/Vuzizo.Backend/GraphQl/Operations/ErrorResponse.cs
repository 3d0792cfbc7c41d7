namespace Vuzizo.Backend.GraphQl;

/// <summary>One element of a GraphQL answer's <c>errors</c> list.</summary>
public class ErrorResponse
{
    /// <summary>The kind of error, such as "USER_BANNED" or "USER_MARKED_FOR_DELETION".</summary>
    public string? errorType;

    public string? message;
}
