namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>The meld points of a round score: the total and the points of each meld by kind.</summary>
public class MessageScoreMeld
{
    public int total;
    public MessageScoreMeldDetails? details;

    public int VuzizoScore => Sum(details?.VUZIZO);

    public int OtherMeldsScore => Sum(details?.FOUR) + Sum(details?.TIERCE) + Sum(details?.QUART) + Sum(details?.QUINTE);

    // Wrapping, like the other sums of server numbers, so that absurd values cannot throw.
    private static int Sum(List<int>? points)
    {
        var sum = 0;
        foreach (var point in points ?? [])
        {
            sum += point;
        }

        return sum;
    }
}
