namespace Framework.Communication.V1;

/// <summary>The outcome of parsing a token answer.</summary>
public enum ResponseStatus
{
    RemoteSuccess = 0,
    RemoteForbidden = 1,
    RemoteAccountsNotLinkable = 2,
    RemoteError = 3,
    RemoteUnexpectedStatus = 4,
    LocalEmptyData = 5,
    LocalParsingError = 6,
    LocalMissingAccessToken = 7,
    LocalWrongExpirationValue = 8,
    LocalAccessTokenComponentMissing = 9,
}
