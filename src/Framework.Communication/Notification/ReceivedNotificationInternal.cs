using Newtonsoft.Json.Linq;

namespace Framework.Communication.V1.Impl;

internal sealed record ReceivedNotificationInternal(int Id, JToken Value, DateTime Time) : IReceivedNotification;
