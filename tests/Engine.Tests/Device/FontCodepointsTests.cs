/*
 * Checks which characters the font set covers and how Missing reports the rest.
 */
using Engine.Device;

namespace Engine.Tests.Device;

public class FontCodepointsTests
{
    [Theory]
    [InlineData("Cœur, Œuvre, L’Haÿ-les-Roses, « À bientôt ! » — 12\u202F500 € …")]
    [InlineData("♠ ♥ ♦ ♣ Ÿ ç é è ê ë à â î ï ô ù û ü")]
    public void FrenchTextAndTheSuits_AreCovered(string text)
    {
        Assert.Empty(FontCodepoints.Missing(text));
    }

    [Fact]
    public void OtherCharacters_AreReportedOnceEach()
    {
        // The ideograph occurs twice but is listed once, and the emoji, two UTF-16 units, comes
        // back as one code point.
        Assert.Equal([0x4E2D, 0x1F600], FontCodepoints.Missing("a中b中😀"));
    }

    [Fact]
    public void TheSet_IsSortedWithoutDuplicates()
    {
        Assert.Equal(FontCodepoints.All.Order().Distinct(), FontCodepoints.All);
    }
}
