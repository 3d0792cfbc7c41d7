namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>One team's result of a round: its seats, its round score and its game total.</summary>
public class MessageRoundResult
{
    public List<int>? playersIndex;
    public MessageRoundScore? roundScore;
    public int totalScore;

    /// <summary>The team of the first seat (0 without seats).</summary>
    public int Team => (playersIndex is { Count: > 0 } ? playersIndex[0] : 0) % 2;
}
