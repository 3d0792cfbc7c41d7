/*
 * Formats a number under fr-FR to prove that real culture data is loaded, not an invariant
 * fallback.
 */
using System.Globalization;

namespace Engine.Tests.Device;

public class CultureTests
{
    [Fact]
    public void Cultures_AreFull_SoFrenchGroupsDigitsWithANarrowNoBreakSpace()
    {
        var text = 1234567.ToString("N0", CultureInfo.GetCultureInfo("fr-FR"));

        Assert.Equal("1\u202F234\u202F567", text);
    }
}
