using Engine.Injection;
using Engine.Signals;
using Vuzizo.App.Inventory;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.GamePlay;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Rules.Settings;
using Vuzizo.Table.Chips;

namespace Vuzizo.Table.Boxes;

/// <summary>
/// Opens the connecting box at every game load with the variant's title and the stake, turns it to its get-ready
/// state when play begins (training and tournament games close it at once instead), and closes it when the player
/// goes back to the menu. Its close buttons abort the matching until a table has been joined. The back button does not
/// close it.
/// </summary>
public class GameConnectingViewController : UIViewController<GameConnectingView>
{
    public const string ChipsItemName = "chips";
    public const string MessageKey = "popup_waitingForPlayer.content";
    public const string StakeKey = "popup_waitingForPlayer.stake";
    public const string HeadlineKey = "popup_waitingForPlayer.headline";
    public const string TournamentHeadlineKey = "popup_waitingForPlayer.tournamentHeadline";
    public const string TrainingKey = "mainMenue_1stScreen.info";
    public const string ReadyHeadlineKey = "popup_waitingForPlayer.headline2";
    public const string CountdownKey = "popup_waitingForPlayer.countdown.0";

    public GameConnectingViewController() => escapable = false;

    [Inject]
    public ILocalizationManager LocalizationManager { get; set; } = null!;

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    [Inject]
    public GameManager GameManager { get; set; } = null!;

    /// <summary>The game being set up, or none.</summary>
    public GameInformation? GameInfo { get; private set; }

    [Inject]
    public SignalBus SignalBus { get; set; } = null!;

    public override void Initialize()
    {
        base.Initialize();
        view.CloseButton.OnClick.AddListener(OnCloseClicked);
        view.TournamentCloseButton.OnClick.AddListener(OnCloseClicked);
        Subscribe<LoadGameSignal>(load => LoadGame(load.GameInformation));
        Subscribe<StartGameSignal>(_ => GetReady());
        Subscribe<JoinTable>(_ => DisableCloseButton());
        Subscribe<ChipsAnchorChanged>(OnChipsAnchorChanged);
        Subscribe<InventoryManagerItemModifiedSignal>(OnInventoryItemModified);
        Subscribe<MenuShowSignal>(_ => Hide());
    }

    public override void Dispose()
    {
        view.CloseButton.OnClick.RemoveListener(OnCloseClicked);
        view.TournamentCloseButton.OnClick.RemoveListener(OnCloseClicked);
        base.Dispose();
    }

    /// <summary>The variant's header for the box's title; empty for a variant without one.</summary>
    public static string HeaderKey(GameVariantId variant) => variant switch
    {
        GameVariantId.Vuzizo => "gamePopup.vuzizoHeader",
        GameVariantId.Coinche => "gamePopup.coincheHeader",
        GameVariantId.VuzizoWithMelds => "gamePopup.vuzizoWithMeldsHeader",
        GameVariantId.Contree => "gamePopup.contreeHeader",
        _ => string.Empty,
    };

    public void LoadGame(GameInformation info)
    {
        ArgumentNullException.ThrowIfNull(info);
        GameInfo = info;
        var key = HeaderKey(info.Variant);
        var header = key.Length == 0 ? string.Empty : LocalizationManager.GetLocalized(key);
        var title = info.Type switch
        {
            GameType.Tournament => LocalizationManager.GetLocalizedFormat(TournamentHeadlineKey, header),
            GameType.Training => header + " " + LocalizationManager.GetLocalized(TrainingKey),
            _ => LocalizationManager.GetLocalizedFormat(HeadlineKey, header, info.EntryFee),
        };
        view.Title.Text = title;
        view.Message.Text = LocalizationManager.GetLocalized(MessageKey);
        view.Betting.Text = LocalizationManager.GetLocalizedFormat(StakeKey, info.EntryFee);
        view.SetConnecting();
        view.EnableCloseButtons();
        Show();
    }

    /// <summary>Play begins: training and tournament games close the box, the others show the get-ready state.</summary>
    public void GetReady()
    {
        if (GameInfo?.Type is GameType.Tournament or GameType.Training)
        {
            Hide();
            return;
        }

        view.Title.Text = LocalizationManager.GetLocalized(ReadyHeadlineKey);
        view.Message.Text = LocalizationManager.GetLocalized(CountdownKey);
        view.SetReady();
    }

    /// <summary>A close button: the matching is aborted and the player goes back to the menu.</summary>
    public void OnCloseClicked()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        GameManager.RequestAbortMatching();
        view.DisableCloseButtons();
        SignalBus.Fire(new MenuShowSignal());
    }

    /// <summary>A table has been joined: the wait can no longer be abandoned.</summary>
    public void DisableCloseButton() => view.DisableCloseButtons();

    /// <summary>
    /// An inventory item changed: the chips item's amount shows on the counter, so the fee taken at the game's start
    /// counts down on it as it flies to the stake; any other item changes nothing.
    /// </summary>
    private void OnInventoryItemModified(InventoryManagerItemModifiedSignal signal)
    {
        if (signal.InventoryItem is { Name: ChipsItemName } chips)
        {
            view.ChipsBalance.SetChips(chips.Amount);
        }
    }

    public void OnChipsAnchorChanged(ChipsAnchorChanged change)
    {
        ArgumentNullException.ThrowIfNull(change);
        var chips = view.ChipsBalance;
        chips.Anchor = change.Anchor;
        chips.CurrentAnimation = change.AnimationType;
        chips.ParentToAnchor = change.ParentToAnchor;
    }
}
