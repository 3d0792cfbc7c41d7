using Engine.Logging;
using Framework.Communication.V1.Impl;
using Newtonsoft.Json;

namespace Vuzizo.App.Notifications;

/// <summary>
/// A pushed notification for one receiver: its whole text and the model read from it. A text that does not read
/// into the model gives a model with every field at its default (and a warning), so receivers always get one.
/// </summary>
public sealed class NotificationManagerMessageSignal<T>
    where T : NotificationModel, new()
{
    public NotificationManagerMessageSignal(string message)
    {
        Message = message ?? string.Empty;
        NotificationModel = Read(Message);
    }

    public string Message { get; }

    public T NotificationModel { get; }

    private static T Read(string message)
    {
        try
        {
            return JsonMapping.Read<T>(message) ?? new T();
        }
        catch (JsonException e)
        {
            EngineConsole.LogWarning($"NotificationManagerMessageSignal ## Could not parse message! Type: {typeof(T).Name}, Message: {message}, Error: {e.Message}");
            return new T();
        }
    }
}
