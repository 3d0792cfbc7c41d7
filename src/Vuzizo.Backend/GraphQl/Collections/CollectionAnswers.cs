namespace Vuzizo.Backend.GraphQl;

/// <summary>What the collection operations share: the album loads' failure text and the status test of the mutations.</summary>
internal static class CollectionAnswers
{
    public const string CollectionFailureText = "Could not parse collection data";

    public static readonly MessageStyle MessageStyle = new();

    /// <summary>A result with a status, the empty text included: the collection manager judges its value.</summary>
    public static bool HasStatus(string? status) => status is not null;
}
