namespace Framework.Communication.V1.Impl;

/// <summary>The acknowledgement of one notification; the id travels as decimal text.</summary>
public sealed class AckMessageRequest(int id)
{
    public string type = "notification";
    public string key = "ack";
    public AckedMessageBody value = new(id);
}
