using Framework.Core.V1;

namespace Framework.Core.Tests.Logging;

public class DefaultLogFormatterTests
{
    [Theory]
    [InlineData("/w/Proj/src/Scripts/A.cs", 7, "m", "Scripts/A.cs:7 m")]
    [InlineData("/home/src/vuzizo/src/Framework.Core/Logging/Log.cs", 42, "hello world", "Framework.Core/Logging/Log.cs:42 hello world")]
    [InlineData(@"C:\work\vuzizo\src\Vuzizo\AppManager.cs", 3, "m", @"Vuzizo\AppManager.cs:3 m")]
    [InlineData("/w/Packages/x/B.cs", 1, "m", "/w/Packages/x/B.cs:1 m")]
    [InlineData("/w/Proj/srcfiles/B.cs", 1, "m", "/w/Proj/srcfiles/B.cs:1 m")]
    [InlineData("/w/Proj/mysrc/B.cs", 1, "m", "/w/Proj/mysrc/B.cs:1 m")]
    [InlineData("[ FSM ] A", 3, "m", "[ FSM ] A:3 m")]
    [InlineData("", 0, "", ":0 ")]
    public void Format_CutsThePathBelowTheSourceRoot(string path, int line, string message, string expected)
    {
        Assert.Equal(expected, new DefaultLogFormatter().Format(LogLevel.Error, message, path, line));
    }
}
