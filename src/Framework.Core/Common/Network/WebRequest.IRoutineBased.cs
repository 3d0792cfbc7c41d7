using System.Collections;

namespace Pelorin.Common.Network.V1;

public static partial class WebRequest
{
    /// <summary>A request that runs as a routine over frames; disposing it aborts a running transfer.</summary>
    public interface IRoutineBased : IDisposable
    {
        /// <summary>The answer, once the routine of <see cref="Send"/> has ended; null before.</summary>
        IResponse? Response { get; }

        /// <summary>A routine, to be run by the lifecycle host, during which the request is made.</summary>
        IEnumerator Send();
    }
}
