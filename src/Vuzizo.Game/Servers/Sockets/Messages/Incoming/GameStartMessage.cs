/*
 * Carries the seated players and the target score, read from the nested "value" with the outer id
 * added.
 */
namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>Play begins with these players ("gameStart").</summary>
public class GameStartMessage : SocketMessageId
{
    public List<GameUser>? players;
    public int variantScore;

    public int TargetScore => variantScore;

    public override SocketMessageType Type => SocketMessageType.GameStart;
}
