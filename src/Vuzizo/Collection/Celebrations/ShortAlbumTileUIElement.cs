using Engine.Injection;
using Engine.Signals;
using Engine.UI.Scene;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Collection.Celebrations;

/// <summary>
/// One choice of the short-album popup: the album's name, how many collections it holds and, when it pays chips,
/// the prize in the player's number format; a tap tells the popup which album was chosen.
/// </summary>
public sealed class ShortAlbumTileUIElement : Component
{
    public const string TitlePrefix = "collection.album.name.";
    public const string GoalKey = "collection.shortAlbum.item.goal";
    public const string WinKey = "collection.shortAlbum.item.win";
    public const string ChipsReward = "chips";

    public Signal<ShortAlbumChoice> OnChoiceSelectedSignal { get; } = new();

    public ButtonElement? ButtonElement { get; set; }

    public TextElement? TitleTextElement { get; set; }

    public TextElement? InfoTextElement { get; set; }

    public TextElement? PrizeTextElement { get; set; }

    /// <summary>Holds the prize texts; shown only with a positive prize.</summary>
    public Node? PrizeTextContainers { get; set; }

    public ShortAlbumChoice? Choice { get; private set; }

    [Inject(Optional = true)]
    public ILocalizationManager? Localization { get; set; }

    /// <summary>Hooks the button; the tile's template calls it once.</summary>
    public void Initialize()
    {
        ButtonElement?.Button?.OnClick.AddListener(OnChoiceSelection);
    }

    public void SetChoice(ShortAlbumChoice choice)
    {
        Choice = choice;
        UpdateView();
    }

    public void OnChoiceSelection()
    {
        if (Choice is { } choice)
        {
            OnChoiceSelectedSignal.Invoke(choice);
        }
    }

    private void UpdateView()
    {
        if (Choice is not { } choice)
        {
            return;
        }

        var name = choice.clientProperties?.FirstOrDefault(p => p?.name == CollectionsProperties.Name)?.value;
        TitleTextElement?.SetLocaleKey(TitlePrefix + name);
        InfoTextElement?.SetLocaleKey(GoalKey, choice.enabledCollections?.Count ?? 0);
        var prize = choice.allRewards?.FirstOrDefault(r => r?.name == ChipsReward)?.amount ?? 0;
        PrizeTextContainers?.SetActive(prize > 0);
        if (prize > 0)
        {
            PrizeTextElement?.SetLocaleKey(WinKey, prize.ToLocalizedNumber(Localization?.Language));
        }
    }
}
