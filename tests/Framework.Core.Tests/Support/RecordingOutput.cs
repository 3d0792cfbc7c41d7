using Framework.Core.V1;

namespace Framework.Core.Tests.Support;

/// <summary>A log output that keeps the lines it was given.</summary>
internal sealed class RecordingOutput : ILogOutput
{
    public List<(LogLevel Level, string Line)> Lines { get; } = [];

    public void Output(LogLevel level, string message) => Lines.Add((level, message));
}
