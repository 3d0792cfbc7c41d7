namespace Framework.Communication.V1;

/// <summary>The read-only view of a backend token that every authenticated request carries.</summary>
public interface IToken
{
    /// <summary>The token text.</summary>
    string? Data { get; }

    /// <summary>The authorization scheme word that precedes the token in the Authorization header.</summary>
    string? Authorization { get; }

    /// <summary>Seconds of validity.</summary>
    float Lifetime { get; }

    /// <summary>Creation time, whole seconds since the Unix epoch, on the server's clock.</summary>
    long CreationTs { get; }

    AccessToken? AccessToken { get; }

    /// <summary><see cref="CreationTs"/> plus <see cref="Lifetime"/> truncated to whole seconds.</summary>
    long InvalidAfter { get; }

    /// <summary>The user's id on the server; absent when the token has no claims.</summary>
    string? ServerUserId { get; }
}
