using Framework.Core.Tests.Support;
using Framework.Core.V1;

namespace Framework.Core.Tests.Logging;

public class LoggerTests
{
    private const string NetworkPath = "/w/vuzizo/src/Framework.Communication/Network/NetworkStatusService.cs";
    private const string OtherPath = "/w/vuzizo/src/Framework.Core/Logging/Log.cs";

    private readonly RecordingOutput _console = new();
    private readonly RecordingOutput _file = new();
    private readonly RecordingOutput _server = new();
    private readonly Logger _logger;

    public LoggerTests()
    {
        _logger = new Logger(new DefaultLogFormatter(), _console, _file, _server);
    }

    [Theory]
    [InlineData(LogLevel.Trace)]
    [InlineData(LogLevel.Debug)]
    [InlineData(LogLevel.Info)]
    [InlineData(LogLevel.Warn)]
    [InlineData(LogLevel.Error)]
    [InlineData(LogLevel.Fatal)]
    public void WithoutConfiguration_EveryLevelGoesToTheConsoleOnly(LogLevel level)
    {
        _logger.DoLog(level, "m", OtherPath, 9);

        Assert.Equal([(level, "Framework.Core/Logging/Log.cs:9 m")], _console.Lines);
        Assert.Empty(_file.Lines);
        Assert.Empty(_server.Lines);
    }

    public static TheoryData<string, LogLevel, string, int, int, int> FilterCases => new()
    {
        // entries ("pattern,level,target;..."), level of the call, path, lines to console, file, server
        { "Network,Warn,File", LogLevel.Info, NetworkPath, 0, 0, 0 },
        { "Network,Warn,File", LogLevel.Warn, NetworkPath, 1, 1, 0 },
        { "Network,Warn,File", LogLevel.Fatal, OtherPath, 0, 0, 0 },
        { "Network,Trace,Server", LogLevel.Debug, NetworkPath, 1, 1, 1 },
        { "Network,Trace,None", LogLevel.Error, NetworkPath, 0, 0, 0 },
        // the entry added later decides, even with a lower minimum level or a wider pattern
        { "Network,Trace,Server;src,Trace,Console", LogLevel.Info, NetworkPath, 1, 0, 0 },
        { "src,Error,Console;Network,Trace,File", LogLevel.Error, NetworkPath, 1, 1, 0 },
        // a later entry that does not admit the level leaves the decision to an earlier one
        { "Network,Trace,Server;Network,Fatal,None", LogLevel.Warn, NetworkPath, 1, 1, 1 },
        // a pattern that can only match the empty text never applies
        { ",Trace,Console", LogLevel.Fatal, NetworkPath, 0, 0, 0 },
        { "^,Trace,Console", LogLevel.Fatal, NetworkPath, 0, 0, 0 },
        { "Network,Trace,File;x*,Trace,None", LogLevel.Info, NetworkPath, 1, 1, 0 },
    };

    [Theory]
    [MemberData(nameof(FilterCases))]
    public void FilterEntries_ChooseTheTarget(string entries, LogLevel level, string path, int console, int file, int server)
    {
        foreach (var entry in entries.Split(';'))
        {
            var parts = entry.Split(',');
            _logger.Configuration.Add(parts[0], Enum.Parse<LogLevel>(parts[1]), Enum.Parse<LogTarget>(parts[2]));
        }

        _logger.DoLog(level, "m", path, 1);

        Assert.Equal(console, _console.Lines.Count);
        Assert.Equal(file, _file.Lines.Count);
        Assert.Equal(server, _server.Lines.Count);
    }

    [Theory]
    [InlineData(LogLevel.Trace)]
    [InlineData(LogLevel.Fatal)]
    public void WordFilter_DropsMatchingMessagesWhateverTheTarget(LogLevel level)
    {
        _logger.Configuration.Add("src", LogLevel.Trace, LogTarget.Server);
        _logger.Configuration.AddToWordFilter("secret");

        _logger.DoLog(level, "a secret here", OtherPath, 1);
        _logger.DoLog(level, "a Secret here", OtherPath, 2);

        Assert.Equal(["Framework.Core/Logging/Log.cs:2 a Secret here"], _server.Lines.Select(l => l.Line));
    }

    [Fact]
    public void WordFilter_LooksAtTheMessageNotAtThePath()
    {
        _logger.Configuration.AddToWordFilter("Logging");

        _logger.DoLog(LogLevel.Info, "m", OtherPath, 1);

        Assert.Single(_console.Lines);
    }

    [Fact]
    public void ResetConfiguration_DropsEntriesAndFilterWords()
    {
        _logger.Configuration.Add("nothing-matches-this", LogLevel.Trace, LogTarget.File);
        _logger.Configuration.AddToWordFilter("m");

        _logger.ResetConfiguration();
        _logger.DoLog(LogLevel.Info, "m", OtherPath, 1);

        Assert.Single(_console.Lines);
        Assert.Empty(_file.Lines);
    }

    [Fact]
    public void PatternThatDoesNotCompile_FailsWhenAdded()
    {
        Assert.ThrowsAny<ArgumentException>(() => _logger.Configuration.Add("(", LogLevel.Trace, LogTarget.Console));
    }

    [Fact]
    public void FailingOutput_ReachesTheCaller()
    {
        var logger = new Logger(new DefaultLogFormatter(), new ThrowingOutput(), _file, _server);

        var error = Assert.Throws<IOException>(() => logger.DoLog(LogLevel.Info, "m", OtherPath, 1));
        Assert.Equal("disk full", error.Message);
    }

    private sealed class ThrowingOutput : ILogOutput
    {
        public void Output(LogLevel level, string message) => throw new IOException("disk full");
    }
}
