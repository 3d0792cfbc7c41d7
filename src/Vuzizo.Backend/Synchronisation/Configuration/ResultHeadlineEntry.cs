namespace Vuzizo.Backend.Synchronisation;

/// <summary>A result headline and the score difference from which it applies.</summary>
public class ResultHeadlineEntry
{
    /// <summary>A score-difference threshold.</summary>
    public int value;

    /// <summary>The headline's localization key.</summary>
    public string? key;
}
