using Engine.Logging;
using Framework.Core.Tests.Support;
using Framework.Core.V1;

namespace Framework.Core.Tests.Services;

public class FsmDelegatedLoggerTests
{
    [Fact]
    public void EveryKindOfLine_GoesOutAtInfoUnderTheAttachedFileName()
    {
        var console = RecordingConsole.Install();
        var logger = new FsmDelegatedLogger();

        logger.Log("before attach");
        logger.Attach("/w/vuzizo/src/Framework.Communication/Rest/RestService.cs", 86);
        logger.Log("a");
        logger.LogWarning("b");
        logger.LogError("c");
        logger.LogError(new InvalidOperationException("not written"), "d");

        Assert.Equal(
            new[] { "a", "b", "c", "d" }.Select(m => (LogType.Log, "[ FSM ] RestService.cs:86 " + m)),
            console.Lines);
    }
}
