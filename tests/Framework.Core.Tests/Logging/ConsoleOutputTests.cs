using Engine.Logging;
using Framework.Core.Tests.Support;
using Framework.Core.V1;

namespace Framework.Core.Tests.Logging;

public class ConsoleOutputTests
{
    [Theory]
    [InlineData(LogLevel.Trace, LogType.Log)]
    [InlineData(LogLevel.Debug, LogType.Log)]
    [InlineData(LogLevel.Info, LogType.Log)]
    [InlineData(LogLevel.Warn, LogType.Warning)]
    [InlineData(LogLevel.Error, LogType.Error)]
    [InlineData(LogLevel.Fatal, LogType.Error)]
    public void Output_WritesTheLevelAsItsConsoleKind(LogLevel level, LogType expected)
    {
        var console = new RecordingConsole();

        new ConsoleOutput(() => console).Output(level, "line");

        Assert.Equal([(expected, "line")], console.Lines);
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
