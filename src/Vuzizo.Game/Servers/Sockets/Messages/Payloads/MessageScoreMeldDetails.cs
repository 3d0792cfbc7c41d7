namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>The points of each meld of a round, by kind.</summary>
public class MessageScoreMeldDetails
{
    public List<int>? VUZIZO;
    public List<int>? FOUR;
    public List<int>? TIERCE;
    public List<int>? QUART;
    public List<int>? QUINTE;
}
