using Vuzizo.Backend.GraphQl;

namespace Vuzizo.App.Tables;

/// <summary>
/// One seat of a finished game for the result popups: the game result's participant, its seat relative to the local
/// player (0 the local player, 2 the partner), and whether its team won.
/// </summary>
public class ResultPlayerModel : PlayerModel
{
    public ResultPlayerModel()
    {
    }

    /// <summary>A seat from the result's participant, placed relative to the local player's participant slot.</summary>
    public ResultPlayerModel(Participant participant, int localParticipantSlot)
    {
        ArgumentNullException.ThrowIfNull(participant);
        Participant = participant;
        Slot = RelativeSlot(participant.slot, localParticipantSlot);
    }

#pragma warning disable IDE1006 // The documented names.
    public bool hasVisibleLeagues { get; set; }

    public bool hasVisibleLevel { get; set; }
#pragma warning restore IDE1006

    public bool IsTournament { get; set; }

    public bool IsWinnerTeam { get; set; }

    /// <summary>The seat relative to the local player.</summary>
    public int Slot { get; set; }

    public Participant? Participant { get; set; }

    /// <summary>The participant's user id; writing it does nothing.</summary>
    public override string? UserId
    {
        get => Participant?.user?.userId;
        set { }
    }

    /// <summary>Replaced by a computer player, or a seat whose user id is "-1".</summary>
    public bool IsBot => Participant?.replacedByBot == true || UserId == "-1";

    public bool IsLocal => Slot == 0;

    /// <summary>(slot − local slot + 4) mod 4.</summary>
    public static int RelativeSlot(int participantSlot, int localParticipantSlot) =>
        ((participantSlot - localParticipantSlot) % 4 + 4) % 4;

    /// <summary>Copies the base fields, then the tournament and winner flags and the participant; returns this model.</summary>
    public ResultPlayerModel Apply(ResultPlayerModel other)
    {
        ArgumentNullException.ThrowIfNull(other);
        base.Apply(other);
        IsTournament = other.IsTournament;
        IsWinnerTeam = other.IsWinnerTeam;
        Participant = other.Participant;
        return this;
    }
}
