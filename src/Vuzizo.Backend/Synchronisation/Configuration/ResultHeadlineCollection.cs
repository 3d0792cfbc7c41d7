namespace Vuzizo.Backend.Synchronisation;

/// <summary>The headlines of the result popups for a lost and a won game.</summary>
public class ResultHeadlineCollection
{
    public ResultHeadlineEntry[]? loser = [];

    public ResultHeadlineEntry[]? winner = [];
}
