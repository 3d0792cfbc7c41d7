namespace Vuzizo.Game.Servers.Local;

/// <summary>The pauses of the on-device server, in seconds of game time: each follows the queued step it is named after.</summary>
public static class LocalGameServerDelays
{
    public const float GameStart = 3.0f;
    public const float RoundStart = 1.6f;
    public const float TurnStart = 0.3f;
    public const float CardDeal = 0.25f;
    public const float TrumpPropose = 1.0f;
    public const float ContractSet = 0.9f;
    public const float TrumpCardAdd = 1.0f;
    public const float Bidding = 0.7f;
    public const float MeldShow = 2.0f;

    /// <summary>After a card placed in the trick; 0 instead when the trick goes on and the local player is next.</summary>
    public const float CardPlay = 0.4f;
    public const float EndTrickWait = 0.5f;
    public const float EndTrick = 0.1f;
    public const float TrickToTrick = 0.1f;
    public const float EndRound = 8.0f;
    public const float WaitingUserInput = 0f;
    public const float ToBidding = 0f;
    public const float ToTrick = 0f;
    public const float EndGame = 0f;
}
