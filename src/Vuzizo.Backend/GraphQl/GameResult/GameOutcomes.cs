namespace Vuzizo.Backend.GraphQl;

/// <summary>What a game changed: scores, chips, league, piggy bank, XP and the games-played count.</summary>
public class GameOutcomes
{
    public GameOutcome? gameOutcome;

    public CurrencyOutcome? currencyOutcome;

    public LeaguesOutcome? leaguesOutcome;

    public PiggyBankOutcome? piggyBankOutcome;

    public XpOutcome? xpOutcome;

    public StatisticsGameOutcome? statisticsGameOutcome;
}
