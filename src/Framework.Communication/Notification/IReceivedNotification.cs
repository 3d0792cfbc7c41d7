using Newtonsoft.Json.Linq;

namespace Framework.Communication.V1;

/// <summary>A notification as it was read: its id (0 without one), the parsed message and the local time of reading.</summary>
public interface IReceivedNotification
{
    int Id { get; }

    JToken Value { get; }

    DateTime Time { get; }
}
