namespace Pelorin.Common.Network.V1;

public static partial class WebRequest
{
    /// <summary>The outcome of a sent request.</summary>
    public interface IResponse
    {
        /// <summary>The transfer completed without a network or HTTP error.</summary>
        bool Success { get; }

        /// <summary>The body decoded as text.</summary>
        string? Text { get; }

        /// <summary>The raw body.</summary>
        byte[]? Data { get; }

        /// <summary>The HTTP status; 0 when no request was made.</summary>
        long StatusCode { get; }

        /// <summary>What went wrong; null on success.</summary>
        string? ErrorMessage { get; }

        /// <summary>The transfer succeeded and the body matched the asked checksum, or none was asked.</summary>
        bool ChecksumPassed { get; }

        /// <summary>
        /// The host took the connection of the last attempt and sent no answer at all within the answer limit: a
        /// silent host rather than one that answers with errors, which a caller need not ask again at once.
        /// </summary>
        bool Unanswered => false;
    }
}
