using System.Globalization;
using Engine.Logging;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Social.Inbox;

/// <summary>
/// The models of the service's own inbox records, with their texts in the current language. A tournament's result is
/// the one kind shown; a new friendship is left out silently and any other kind with a warning.
/// </summary>
public sealed class PelorinInboxMessages
{
    public const string TournamentResultType = "tournament:result";
    public const string FriendshipAddedType = "buddy:friendship:added";
    public const string RewardPrefix = "inbox.message.tournamentResult";
    public const string NoRewardPrefix = "inbox.message.tournamentResult.noReward";
    public const string CloseLink = "com.pelorin.vuzizo://?action=CloseActiveMessage";

    private readonly ILocalizationManager _localization;

    public PelorinInboxMessages(ILocalizationManager localization) =>
        _localization = localization ?? throw new ArgumentNullException(nameof(localization));

    /// <summary>The models of the records that are shown, in the records' order.</summary>
    public List<PelorinInboxMessageModel> Map(IEnumerable<Message?> records) =>
        [.. records.Select(Map).OfType<PelorinInboxMessageModel>()];

    /// <summary>The model of one record, or none for a record that is not shown.</summary>
    public PelorinInboxMessageModel? Map(Message? record)
    {
        switch (record?.type)
        {
            case null:
                return null;
            case TournamentResultType:
                return new PelorinInboxMessageModel(record, TournamentResult(record));
            case FriendshipAddedType:
                return null;
            default:
                EngineConsole.LogWarning("InboxManager ## Unhandled inbox message! Type: " + record.type);
                return null;
        }
    }

    /// <summary>The first attribute of that name gives its value; none, or none with a value, gives the default.</summary>
    public static string Attribute(Message record, string name, string defaultValue) =>
        record.attributes?.FirstOrDefault(a => a?.name == name)?.value ?? defaultValue;

    private Dictionary<string, string> TournamentResult(Message record)
    {
        var score = Attribute(record, "score", string.Empty);
        var rank = int.TryParse(Attribute(record, "rank", "0"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var r) ? r : 0;
        var chipsText = Rewards(Attribute(record, "rewards", string.Empty)).TryGetValue("chips", out var chips) ? chips : string.Empty;
        var hasReward = !string.IsNullOrEmpty(chipsText);
        var chipsValue = long.TryParse(chipsText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : -1;
        var prefix = hasReward ? RewardPrefix : NoRewardPrefix;
        var rankText = _localization.FormatOrdinal(rank);
        var chipsLocalized = chipsValue.ToLocalizedNumber(_localization.GetLanguageCode());
        return new Dictionary<string, string>(StringComparer.Ordinal)
        {
            [InboxDataKeys.Message] = _localization.GetLocalizedFormat(prefix + ".message", chipsLocalized, rankText, score),
            [InboxDataKeys.ConfirmText] = _localization.GetLocalized(prefix + ".okButton"),
            [InboxDataKeys.DismissText] = _localization.GetLocalized(prefix + ".backButton"),
            [InboxDataKeys.Category] = _localization.GetLocalized(prefix + ".category"),
            // A won reward is collected from the message: its link asks the server for the chips by the message's id.
            [InboxDataKeys.DeepLink] = _localization.GetLocalizedFormat(prefix + ".deeplink", chipsValue.ToString(CultureInfo.InvariantCulture)),
            [InboxDataKeys.DeepLink2] = CloseLink,
            [InboxDataKeys.Image] = _localization.GetLocalized(prefix + ".icon"),
            [InboxDataKeys.SubTitle] = _localization.GetLocalizedFormat(prefix + ".subtitle", rankText),
            [InboxDataKeys.Title] = _localization.GetLocalized(prefix + ".header"),
        };
    }

    // The rewards are a JSON object of text to text; anything else counts as no reward.
    private static Dictionary<string, string> Rewards(string json)
    {
        var rewards = new Dictionary<string, string>(StringComparer.Ordinal);
        if (string.IsNullOrWhiteSpace(json))
        {
            return rewards;
        }

        try
        {
            if (JToken.Parse(json) is JObject values)
            {
                foreach (var (key, token) in values)
                {
                    if (token is JValue { Value: not null } scalar)
                    {
                        rewards[key] = Convert.ToString(scalar.Value, CultureInfo.InvariantCulture) ?? string.Empty;
                    }
                }
            }
        }
        catch (JsonException)
        {
            rewards.Clear();
        }

        return rewards;
    }
}
