using Framework.Core.V1;

namespace Framework.Core.Tests.Utilities;

public class Base64UtilTests
{
    [Theory]
    [InlineData("", "")]
    [InlineData("abcd", "abcd")]
    [InlineData("abcde", "abcde===")]
    [InlineData("abcdef", "abcdef==")]
    [InlineData("abcdefg", "abcdefg=")]
    [InlineData("eyJzdWIiOiIxMjM0NTY3OCJ9", "eyJzdWIiOiIxMjM0NTY3OCJ9")]
    [InlineData("eyJzdWIiOiIxMjM0NTYifQ", "eyJzdWIiOiIxMjM0NTYifQ==")]
    [InlineData(null, null)]
    public void AddPadding_FillsUpToAMultipleOfFour(string? text, string? expected)
    {
        var padded = Base64Util.AddPadding(text);

        Assert.Equal(expected, padded);
        if (padded is { Length: > 0 } && !padded.Contains("==="))
        {
            Assert.NotEmpty(Convert.FromBase64String(padded));
        }
    }
}
