using Framework.Core.V1;

namespace Framework.Core.Tests.Utilities;

public class ClientVersionServiceTests
{
    [Theory]
    [InlineData("3.12.1", 3_012_001)]
    [InlineData("3.12", 3_012)]
    [InlineData("7", 7)]
    [InlineData(" 1 . +2 .3 ", 1_002_003)]
    [InlineData("1.-2.3", 998_003)]
    [InlineData("1.2.3.4", 1003)]
    [InlineData("1.x.3", 1003)]
    [InlineData("1..3", 1003)]
    [InlineData("", 1003)]
    [InlineData(null, 1003)]
    [InlineData("1.2.99999999999", 1003)]
    public void ConvertToVersionNumber_WeighsThePartsFromTheLast(string? text, int expected)
    {
        Assert.Equal(expected, ClientVersionService.ConvertToVersionNumber(text, ClientVersionService.FallbackClientVersion));
    }
}
