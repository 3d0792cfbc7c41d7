using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The player's server inbox.</summary>
public class LoadInboxResponseMe
{
    public List<Message>? inbox;
}
