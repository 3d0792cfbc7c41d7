namespace Fixtures.GraphQl;

/// <summary>
/// One concern of the GraphQL endpoint (account state, game results, piggy bank…): it registers the mutations and
/// computed query fields of its operations; plain queries are answered from the player's state without it.
/// </summary>
public interface IGraphQlOperations
{
    void Register(GraphQlResolvers resolvers);
}
