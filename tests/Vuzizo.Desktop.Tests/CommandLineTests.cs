namespace Vuzizo.Desktop.Tests;

/// <summary>Bad command lines and a missing display are reported before any window opens (no display needed).</summary>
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

    [Theory]
    [InlineData("", "DISPLAY environment variable is not set")]
    [InlineData(":4711", "no X display answers at :4711")]
    public void WithoutADisplay_TheProgramExitsWithCode4AndSaysWhy(string display, string expected)
    {
        using var program = DesktopProcess.Start(new Dictionary<string, string> { ["DISPLAY"] = display });

        Assert.Equal(4, program.WaitForExit());
        Assert.Contains(program.Lines, l => l.Contains(expected, StringComparison.Ordinal));
    }
}
