/*
 * Turns a finished RoundScore into a JSON object, reading the round without changing it. Write
 * first lists the meld values by kind, then works out the doubling gain, and Status supplies the
 * outcome's text.
 */
using Newtonsoft.Json.Linq;
using Vuzizo.Rules.Melds;
using Vuzizo.Rules.Scoring;

namespace Fixtures.Games;

/// <summary>
/// A team's round score as the server reports it: the contract's outcome, the total, card points, last trick and
/// contract value, the melds by kind (vuzizo-rebelote among them) and what doubling added.
/// </summary>
internal static class FixtureRoundScore
{
    public static JObject Write(RoundScore round)
    {
        // The pair's score becomes a list of equal entries, by division: twice VuzizoValue gives
        // two entries, zero an empty array.
        var details = new JObject
        {
            ["VUZIZO"] = new JArray(Enumerable.Repeat(Vuzizo.Rules.Settings.Variables.VuzizoValue, round.RebeloteScore / Vuzizo.Rules.Settings.Variables.VuzizoValue)),
        };
        foreach (var (type, name) in new[] { (MeldType.Carre, "FOUR"), (MeldType.Suit3, "TIERCE"), (MeldType.Suit4, "QUART"), (MeldType.Suit5, "QUINTE") })
        {
            // Null melds count as none, and a kind without melds still gets its name with an empty
            // array.
            details[name] = new JArray((round.Melds ?? []).Where(m => m.Type == type).Select(m => m.Value));
        }

        // Only the part above the undoubled score: a BaseScore of 100 gives 0 at multiplier 1, 100
        // at 2 and 300 at 4.
        var gained = (round.ContractMultiplier - 1) * round.BaseScore;
        return new JObject
        {
            ["status"] = round.RoundOutcome == RoundOutcome.None ? new JArray() : new JArray(Status(round.RoundOutcome)),
            ["total"] = round.TotalScore,
            ["tricks"] = round.TrickScore,
            ["lastTrick"] = round.LastTrickScore,
            ["contract"] = round.ContractScore,
            ["melds"] = new JObject { ["total"] = round.MeldsScore + round.RebeloteScore, ["details"] = details },
            ["bonus"] = new JObject
            {
                ["DOUBLE"] = round.ContractMultiplier == 2 ? gained : 0,
                ["REDOUBLE"] = round.ContractMultiplier == 4 ? gained : 0,
                ["GRAND_SLAM"] = 0,
                ["SOLO_GRAND_SLAM"] = 0,
            },
        };
    }

    /// <summary>
    /// None doesn't reach this switch, because Write turns it into an empty array first.
    /// </summary>
    private static string Status(RoundOutcome outcome) => outcome switch
    {
        RoundOutcome.Fulfilled => "FULFILLED",
        RoundOutcome.Failed => "FAILED",
        RoundOutcome.Undecided => "UNDECIDED",
        _ => "",
    };
}
