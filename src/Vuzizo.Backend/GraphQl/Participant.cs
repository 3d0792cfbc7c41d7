namespace Vuzizo.Backend.GraphQl;

/// <summary>One seat of a finished game.</summary>
public class Participant
{
    /// <summary>The seat was taken over by a computer player.</summary>
    public bool replacedByBot { get; set; }

    public int slot { get; set; }

    public PLUser? user { get; set; }
}
