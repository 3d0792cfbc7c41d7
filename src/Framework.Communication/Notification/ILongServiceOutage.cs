namespace Framework.Communication.V1;

/// <summary>The signal that the notification socket was down for more than 5 minutes.</summary>
public interface ILongServiceOutage
{
}
