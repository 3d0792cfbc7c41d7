namespace Pelorin.Common.Network.V1;

public static partial class WebRequest
{
    /// <summary>A request sent as an awaitable task.</summary>
    public interface ITaskBased
    {
        Task<IResponse> Send(CancellationToken cancellationToken);
    }
}
