using Engine.Injection;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Social.Profile.Lists;

/// <summary>A row that reads as a gift line: "a gift from …" with the player's name.</summary>
public sealed class UIProfileListItemGift : UIProfileListItem
{
    public const string LineKey = "popup_messages.collect_all.title_one_gift";

    [Inject]
    public ILocalizationManager LocalizationManager { get; set; } = null!;

    public override string ProfileName
    {
        set => base.ProfileName = LocalizationManager.GetLocalizedFormat(LineKey, value);
    }
}
