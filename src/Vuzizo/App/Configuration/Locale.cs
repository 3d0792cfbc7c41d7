namespace Vuzizo.App.Configuration;

/// <summary>One text of the loading screen in both languages.</summary>
public sealed class Locale
{
    public string English { get; set; } = string.Empty;

    public string French { get; set; } = string.Empty;
}
