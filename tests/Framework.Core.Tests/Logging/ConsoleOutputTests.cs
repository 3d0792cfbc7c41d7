using Engine.Logging;
using Framework.Core.Tests.Support;
using Framework.Core.V1;

namespace Framework.Core.Tests.Logging;

public class ConsoleOutputTests
{
    // Trace and debug are detail: a request's failed attempts are written by a verbose console only.
    [Theory]
    [InlineData(LogLevel.Trace, LogType.Log, true)]
    [InlineData(LogLevel.Debug, LogType.Log, true)]
    [InlineData(LogLevel.Info, LogType.Log, false)]
    [InlineData(LogLevel.Warn, LogType.Warning, false)]
    [InlineData(LogLevel.Error, LogType.Error, false)]
    [InlineData(LogLevel.Fatal, LogType.Error, false)]
    public void Output_WritesTheLevelAsItsConsoleKind(LogLevel level, LogType expected, bool detail)
    {
        var console = new RecordingConsole();

        new ConsoleOutput(() => console).Output(level, "line");

        Assert.Equal([(expected, "line")], console.Lines);
        Assert.Equal(detail, console.Details.Contains("line"));
    }

    [Theory]
    [InlineData((LogLevel)0)]
    [InlineData(LogLevel.Off)]
    public void Output_WritesNothingForLevelsOutsideTheSix(LogLevel level)
    {
        var console = new RecordingConsole();

        new ConsoleOutput(() => console).Output(level, "line");

        Assert.Empty(console.Lines);
    }
}
