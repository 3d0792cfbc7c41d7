using System.Globalization;
using Engine.Logging;

namespace Engine.Tests.Logging;

public sealed class StartTimeLineTests : IDisposable
{
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public void Dispose() => CultureInfo.CurrentCulture = _culture;

    // Under French settings the first frame's line said "0,288 s" beside the menu's "0.289 s".
    [Theory]
    [InlineData("fr-FR", 0.2884, "Vuzizo ## first frame presented 0.288 s after start")]
    [InlineData("de-DE", 12.5, "Vuzizo ## first frame presented 12.500 s after start")]
    [InlineData("en-US", 1234.0006, "Vuzizo ## first frame presented 1234.001 s after start")]
    public void TheSeconds_HaveAPointAndNoGrouping_WhateverTheCulture(string culture, double seconds, string expected)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);

        Assert.Equal(expected, StartTimeLine.Of("Vuzizo", "first frame presented", seconds));
    }
}
