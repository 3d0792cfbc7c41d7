namespace Vuzizo.Backend.GraphQl;

/// <summary>What a game changed: scores, chips, league, piggy bank, XP and the games-played count.</summary>
public class GameOutcomes
{
    public GameOutcome? gameOutcome { get; set; }

    public CurrencyOutcome? currencyOutcome { get; set; }

    public LeaguesOutcome? leaguesOutcome { get; set; }

    public PiggyBankOutcome? piggyBankOutcome { get; set; }

    public XpOutcome? xpOutcome { get; set; }

    public StatisticsGameOutcome? statisticsGameOutcome { get; set; }
}
