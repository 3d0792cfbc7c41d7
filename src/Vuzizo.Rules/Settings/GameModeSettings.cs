namespace Vuzizo.Rules.Settings;

/// <summary>The settings of one variant, read from the game mode configuration.</summary>
public class GameModeSettings
{
    public GameVariantId Variant { get; set; }

    /// <summary>The packet sizes dealt to each player in turn before the auction.</summary>
    public List<int> CardsBeforeBidding { get; set; } = [];

    /// <summary>The packet sizes dealt after the auction.</summary>
    public List<int> CardsAfterBidding { get; set; } = [];

    /// <summary>The game ends when a team's total is strictly greater.</summary>
    public int TargetScore { get; set; }

#pragma warning disable IDE1006 // The documented name.
    /// <summary>The target of a training game on the device.</summary>
    public int trainingGameScore { get; set; }
#pragma warning restore IDE1006

    /// <summary>Players announce melds during the first trick.</summary>
    public bool HasMelds { get; set; }

    /// <summary>The contract's value is added to the score of the team credited with it.</summary>
    public bool ContractHasValue { get; set; }

    /// <summary>Fails, naming the variant and the fault, unless the packets give every player a full hand and the targets are positive.</summary>
    public void Validate()
    {
        if (!Enum.IsDefined(Variant))
        {
            throw new InvalidDataException($"Game mode settings name the unknown variant {(int)Variant}.");
        }

        var packets = (CardsBeforeBidding ?? []).Concat(CardsAfterBidding ?? []).ToList();
        if (packets.Any(size => size <= 0))
        {
            throw new InvalidDataException($"Game mode settings of {Variant} hold a packet size below 1: {string.Join(", ", packets)}.");
        }

        var dealt = packets.Sum();
        if (dealt != Variables.MaxHandSize)
        {
            throw new InvalidDataException(
                $"Game mode settings of {Variant} deal {dealt} cards to each player instead of {Variables.MaxHandSize}.");
        }

        // The Vuzizo taker receives the turned-up card and one card fewer in every packet after the auction.
        if (Variant == GameVariantId.Vuzizo)
        {
            var takerCards = dealt + 1 - (CardsAfterBidding ?? []).Count;
            if (takerCards != Variables.MaxHandSize)
            {
                throw new InvalidDataException(
                    $"Game mode settings of {Variant} deal the taker {takerCards} cards instead of {Variables.MaxHandSize}.");
            }
        }

        if (TargetScore <= 0 || trainingGameScore <= 0)
        {
            throw new InvalidDataException(
                $"Game mode settings of {Variant} need positive targets, not {TargetScore} and {trainingGameScore}.");
        }
    }
}
