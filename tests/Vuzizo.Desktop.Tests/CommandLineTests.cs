namespace Vuzizo.Desktop.Tests;

/// <summary>Bad command lines are refused before any window opens, naming the option (no display needed).</summary>
public sealed class CommandLineTests
{
    [Theory]
    [InlineData("--frobnicate", "Unknown option \"--frobnicate\"")]
    [InlineData("--window 10x10", "--window needs <width>x<height>")]
    [InlineData("--window", "--window needs a value")]
    [InlineData("--dpi lots", "--dpi needs a number")]
    [InlineData("--resource-overlay /no/such/folder", "does not exist")]
    public void ABadOption_ExitsWithCode2AndSaysWhy(string args, string expected)
    {
        using var program = DesktopProcess.Start(new Dictionary<string, string>(), args.Split(' '));

        Assert.Equal(2, program.WaitForExit());
        Assert.Contains(program.Lines, l => l.Contains(expected, StringComparison.Ordinal));
    }
}
