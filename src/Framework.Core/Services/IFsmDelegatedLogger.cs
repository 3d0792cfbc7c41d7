using System.Runtime.CompilerServices;

namespace Framework.Core.V1;

/// <summary>A service's telemetry sink, bound to the service's own source location by <see cref="Attach"/>.</summary>
public interface IFsmDelegatedLogger
{
    void Attach([CallerFilePath] string sourceFilePath = "", [CallerLineNumber] int sourceLineNumber = 0);
}
