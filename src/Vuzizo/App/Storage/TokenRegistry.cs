using Framework.Communication.V1;

namespace Vuzizo.App.Storage;

/// <summary>Backend tokens by install id, as two parallel lists of equal length; an install id occurs once.</summary>
public sealed class TokenRegistry
{
#pragma warning disable IDE1006 // The stored names.
    public List<string> deviceIds = [];
    public List<Token> tokens = [];
#pragma warning restore IDE1006

    /// <summary>The token of <paramref name="deviceId"/>, or null.</summary>
    public Token? GetToken(string? deviceId)
    {
        var at = deviceId is null ? -1 : deviceIds.IndexOf(deviceId);
        return at >= 0 && at < tokens.Count ? tokens[at] : null;
    }

    /// <summary>Replaces the token of a known id, or appends the id and the token.</summary>
    public void SetToken(string deviceId, Token token)
    {
        ArgumentNullException.ThrowIfNull(deviceId);
        ArgumentNullException.ThrowIfNull(token);
        var at = deviceIds.IndexOf(deviceId);
        if (at >= 0 && at < tokens.Count)
        {
            tokens[at] = token;
            return;
        }

        deviceIds.Add(deviceId);
        tokens.Add(token);
    }

    /// <summary>Removes the id and its token; nothing when the id is unknown.</summary>
    public void DeleteToken(string deviceId)
    {
        var at = deviceIds.IndexOf(deviceId);
        if (at < 0)
        {
            return;
        }

        deviceIds.RemoveAt(at);
        if (at < tokens.Count)
        {
            tokens.RemoveAt(at);
        }
    }

    internal bool IsEmpty => deviceIds.Count == 0 && tokens.Count == 0;
}
