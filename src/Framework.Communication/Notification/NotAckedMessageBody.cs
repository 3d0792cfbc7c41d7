namespace Framework.Communication.V1.Impl;

/// <summary>The body of a replay request.</summary>
public sealed class NotAckedMessageBody
{
    public string condition = "NOT_ACKED";
}
