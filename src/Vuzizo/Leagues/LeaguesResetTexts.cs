using Pelorin.Common.V1;
using Vuzizo.App.Utilities;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Leagues;

/// <summary>The hall of fame's reset notice: the ranking's end as a short local date.</summary>
public static class LeaguesResetTexts
{
    public const string ResetKey = "leagues.reset.backend";

    public static string ResetNotice(ILocalizationManager texts, long endTs)
    {
        ArgumentNullException.ThrowIfNull(texts);
        var date = ((double)endTs).ToDateTime().ToShortDateStringLocalized(texts.GetLanguageCode());
        return texts.GetLocalizedFormat(ResetKey, date);
    }
}
