namespace Pelorin.Common.Network.V1;

public static partial class WebSocket
{
    /// <summary>A socket connected by an awaitable task.</summary>
    public interface ITaskBased
    {
        Task Connect();

        string? Read();
    }
}
