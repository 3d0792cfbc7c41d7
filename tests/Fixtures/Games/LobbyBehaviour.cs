namespace Fixtures.Games;

/// <summary>How the lobby answers one connection's automatch request.</summary>
public sealed record LobbyBehaviour
{
    private LobbyBehaviour(LobbyAnswer answer, string? text = null)
    {
        Answer = answer;
        Text = text;
    }

    public LobbyAnswer Answer { get; }

    /// <summary>The kick reason or the error code.</summary>
    public string? Text { get; }

    /// <summary>Real time waited before the answer.</summary>
    public TimeSpan Delay { get; init; }

    /// <summary>"tableCreated", then "startGame" naming a new fixture table.</summary>
    public static LobbyBehaviour Match() => new(LobbyAnswer.Match);

    /// <summary>"startGame" alone, without "tableCreated" first.</summary>
    public static LobbyBehaviour StartGameOnly() => new(LobbyAnswer.StartGameOnly);

    /// <summary>"tableCreated" and then nothing, so the client's matching time runs out.</summary>
    public static LobbyBehaviour NeverStart() => new(LobbyAnswer.NeverStart);

    /// <summary>The connection is dropped without a close frame once the request arrived.</summary>
    public static LobbyBehaviour Drop() => new(LobbyAnswer.Drop);

    /// <summary>A "kick" with the reason, such as "duplicateLogin".</summary>
    public static LobbyBehaviour Kick(string reason) => new(LobbyAnswer.Kick, reason);

    /// <summary>An "error" with the code, such as "notEnoughPlayers" or "teammateLeft".</summary>
    public static LobbyBehaviour Error(string errorCode) => new(LobbyAnswer.Error, errorCode);
}

/// <summary>The kinds of lobby answer.</summary>
public enum LobbyAnswer
{
    Match,
    StartGameOnly,
    NeverStart,
    Drop,
    Kick,
    Error,
}
