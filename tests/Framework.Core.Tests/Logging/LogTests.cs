using System.Runtime.CompilerServices;
using Engine.Logging;
using Framework.Core.Tests.Support;
using Framework.Core.V1;

namespace Framework.Core.Tests.Logging;

public class LogTests
{
    [Fact]
    public void LevelOperations_CarryTheCallersFileAndLine()
    {
        var console = RecordingConsole.Install();

        var infoLine = Here(); Log.Info("info");
        var errorLine = Here(); Log.Error("error");
        var warnLine = Here(); Log.Add(LogLevel.Warn, "warn");

        Assert.EndsWith($"LogTests.cs:{infoLine} info", Assert.Single(console.Texts(LogType.Log)));
        Assert.EndsWith($"LogTests.cs:{errorLine} error", Assert.Single(console.Texts(LogType.Error)));
        Assert.EndsWith($"LogTests.cs:{warnLine} warn", Assert.Single(console.Texts(LogType.Warning)));
    }

    [Fact]
    public void Delegate_LogsAtInfoUnderItsBoundPathAndLine()
    {
        var console = RecordingConsole.Install();

        new Log.Delegate("[ FSM ] A", 3).Log("m");

        Assert.Equal([(LogType.Log, "[ FSM ] A:3 m")], console.Lines);
    }

    private static int Here([CallerLineNumber] int line = 0) => line;
}
