using Vuzizo.Managers.Utilities;

namespace Vuzizo.Tests.Support;

/// <summary>Texts that answer a key with its registered text, or the key in brackets; the language switch is recorded.</summary>
internal sealed class FakeTexts : ILocalizedTexts
{
    public Dictionary<string, string> Texts { get; } = new(StringComparer.Ordinal)
    {
        [DateTimeExtensions.DaysKey] = "d",
        [DateTimeExtensions.HoursKey] = "h",
        [DateTimeExtensions.MinutesKey] = "m",
        [DateTimeExtensions.SecondsKey] = "s",
    };

    public string Language { get; set; } = "en";

    public List<string> Switches { get; } = [];

    public string GetLocalized(string key) => Texts.TryGetValue(key, out var text) ? text : "[" + key + "]";

    public void SetLanguage(string code)
    {
        Switches.Add(code);
        Language = code;
    }
}
