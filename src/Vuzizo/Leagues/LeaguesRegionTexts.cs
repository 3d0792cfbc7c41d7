using System.Globalization;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Leagues;

/// <summary>A region's short and full names; without texts (a bare template) the keys themselves.</summary>
public static class LeaguesRegionTexts
{
    public static string Short(ILocalizationManager? texts, int regionId) => Text(texts, LeaguesTexts.RegionShortKey, regionId);

    public static string Full(ILocalizationManager? texts, int regionId) => Text(texts, LeaguesTexts.RegionFullKey, regionId);

    // The id goes into the key; the key's text is the name.
    private static string Text(ILocalizationManager? texts, string key, int regionId)
    {
        var named = string.Format(CultureInfo.InvariantCulture, key, regionId);
        return texts is null ? named : texts.GetLocalized(named);
    }
}
