namespace Fixtures.GraphQl.Operations;

/// <summary>
/// The game-result query's computed fields: <c>me.gameOutcomes(competitionId, triggeredByWsMsg)</c> answers the
/// outcome the test stored for that match in <see cref="Users.FixtureUser.GameOutcomes"/> (null for an unknown match),
/// and <c>me.statistics</c> the player's statistics.
/// </summary>
public sealed class GameResultOperations : IGraphQlOperations
{
    public void Register(GraphQlResolvers resolvers)
    {
        resolvers.QueryField("me.gameOutcomes", field =>
            field.Arguments.Value<string>("competitionId") is { } match && field.User.GameOutcomes.TryGetValue(match, out var outcome) ? outcome : null);
        resolvers.QueryField("me.statistics", field => field.User.Statistics);
    }
}
