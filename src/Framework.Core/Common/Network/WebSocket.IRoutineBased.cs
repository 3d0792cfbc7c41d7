using System.Collections;

namespace Pelorin.Common.Network.V1;

public static partial class WebSocket
{
    /// <summary>A socket connected by a routine over frames.</summary>
    public interface IRoutineBased
    {
        IEnumerator Connect();

        string? Read();
    }
}
