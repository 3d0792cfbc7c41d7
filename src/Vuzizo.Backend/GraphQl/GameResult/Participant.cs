using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>One seat of a finished game.</summary>
public class Participant
{
    /// <summary>The seat was taken over by a computer player.</summary>
    public bool replacedByBot;

    /// <summary>The seat.</summary>
    public int slot;

    public PLUser? user;
}
