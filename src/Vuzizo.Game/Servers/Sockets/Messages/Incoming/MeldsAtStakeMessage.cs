using Vuzizo.Rules.Melds;

namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>The melds that count after the first trick and the seats of the team that holds them ("meldsAtStake").</summary>
public class MeldsAtStakeMessage : SocketMessageId
{
    public List<int>? playersIndex;
    public List<MessageMeld>? melds;

    public override SocketMessageType Type => SocketMessageType.MeldsAtStake;

    /// <summary>Every meld that converts; no list when there are none.</summary>
    public MeldResult Result
    {
        get
        {
            if (melds is not { Count: > 0 })
            {
                return new MeldResult(null);
            }

            var converted = new List<Meld>();
            foreach (var meld in melds)
            {
                if (meld?.Meld is { } m)
                {
                    converted.Add(m);
                }
            }

            return new MeldResult(converted);
        }
    }

    /// <summary>The first seat listed (0 without seats).</summary>
    public int PlayerIndex => playersIndex is { Count: > 0 } ? playersIndex[0] : 0;
}
