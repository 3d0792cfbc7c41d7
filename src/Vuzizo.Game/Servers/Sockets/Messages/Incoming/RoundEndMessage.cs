namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>The round is over ("roundEnd"): its number, each team's result, and whether the game ends with it.</summary>
public class RoundEndMessage : SocketMessageId
{
    public int roundIndex;
    public List<MessageRoundResult>? roundResults;
    public bool last;

    public override SocketMessageType Type => SocketMessageType.RoundEnd;

    /// <summary>Replaces every seat of every result by the converter's answer (server seats to local seats).</summary>
    public void ToLocalIndex(Func<int, int> converter)
    {
        ArgumentNullException.ThrowIfNull(converter);
        foreach (var result in roundResults ?? [])
        {
            if (result?.playersIndex is not { } seats)
            {
                continue;
            }

            for (var i = 0; i < seats.Count; i++)
            {
                seats[i] = converter(seats[i]);
            }
        }
    }
}
