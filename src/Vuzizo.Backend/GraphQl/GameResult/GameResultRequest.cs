/*
 * Pairs the game-result query with its variables: one request brings both what the match changed
 * and the player's state after it.
 */
namespace Vuzizo.Backend.GraphQl;

/// <summary>The game-result query: the outcome of one match and the player's XP, chips and statistics after it.</summary>
public class GameResultRequest
{
    /// <summary>
    /// Only the fields named here come back. xpOutcome asks for increments and the rewards'
    /// consumables, but not for status, level or features, so those members of the response classes
    /// stay null or 0 after parsing.
    /// </summary>
    public const string Document = """
        query ($competitionId:String!,$triggeredByWsMsg:Boolean) {
          me {
            statistics { category statsList { name value } }
            gameOutcomes(competitionId:$competitionId,triggeredByWsMsg:$triggeredByWsMsg) {
              gameOutcome {
                win score opponentScore
                participants {
                  replacedByBot slot
                  user { userId publicInventory { activeAvatarFrame { clientConfig name } } profile { avatarURL name } }
                }
              }
              leaguesOutcome { currentPosition divisionId previousPosition points }
              piggyBankOutcome {
                changeAmount
                piggyBankStatusAndInfo {
                  status
                  info {
                    amount clientConfirmedActive requiredTicketName piggyBankTicketProducts { productId }
                    currency expireTs maxAmount minAmount additionalRewards { amount name }
                  }
                }
              }
              currencyOutcome { entryFee winnings }
              xpOutcome { increments { xp detail { id multiplier value } } rewards { consumables { amount name } } }
              statisticsGameOutcome { gamesPlayed }
            }
            xp { status { level total progression { complete current } } requirements { features { item level } } }
            inventory { currencies { chips } }
          }
        }
        """;

    public string query = Document;

    /// <summary>
    /// competitionId is String! in the document and starts null, so set it before sending;
    /// triggeredByWsMsg is optional there and goes out as false unless set.
    /// </summary>
    public GameResultRequestVariables variables = new();
}
