namespace Framework.Communication.V1.Impl;

/// <summary>Asks the server again for every notification that was not acknowledged.</summary>
public sealed class GetOldMessagesRequest
{
    public string type = "notification";
    public string key = "replay";
    public NotAckedMessageBody value = new();
}
