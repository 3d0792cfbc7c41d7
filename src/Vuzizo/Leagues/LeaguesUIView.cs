using System.Globalization;
using Engine.Signals;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Leagues.Division;
using Vuzizo.Leagues.HallOfFame;
using Vuzizo.Leagues.Regional;
using Vuzizo.Leagues.Screen;

namespace Vuzizo.Leagues;

/// <summary>
/// The leagues screen's view: the header (name, division, region, rank, season countdown), the tab bar over the three
/// boards, the not-joined notice, the info overlay and the unlock notice. It switches layers and fills texts and
/// lists for its controller, and turns taps into signals; it slides up and down like the other full screens.
/// </summary>
public partial class LeaguesUIView : UIView, IBuiltView<LeaguesParts>
{
    public const string LayerPlayerLeaderBoard = "PlayerLeaderBoard";
    public const string LayerRegionalList = "RegionalList";
    public const string LayerHallOfFame = "HallOfFame";
    public const string LayerWinAGameInfo = "WinAGameInfo";
    public const string OverlayNone = "None";
    public const string OverlayInfo = "Info";
    public const float IconFadeSeconds = 0.5f;

    private ViewParts<LeaguesParts> _parts;
    private Tween? regularDivisionIconTween;
    private Tween? legendaryDivisionIconTween;
    private bool infoListInitialized;

    public Signal OnReplayTutorialEvent { get; } = new();

    public Signal OnInfoNotInLeaguesClickedEvent { get; } = new();

    public Signal OnInfoClickedEvent { get; } = new();

    public Signal OnCloseViewEvent { get; } = new();

    public Signal<string> OnTabChanged { get; } = new();

    public Signal<string> OnInfoTabChanged { get; } = new();

    public Signal<bool> OnRegionFilterToggled { get; } = new();

    /// <summary>Raised when the view has finished hiding, just before it is destroyed.</summary>
    public Signal OnHide { get; } = new();

    /// <summary>The part that slides in and out.</summary>
    public RectTransform SlidingRect => Parts.SlidingRect;

    public Button CloseButton => Parts.CloseButton;

    public RadioButtonGroup TabButtons => Parts.TabButtons;

    public SideScrollButtonBar DivisionSideScrollButtonBar => Parts.DivisionSideScrollButtonBar;

    public SideScrollButtonBar HallOfFameSideScrollButtonBar => Parts.HallOfFameSideScrollButtonBar;

    public LayerComposition DivisionStyle => Parts.DivisionStyle;

    public LayerComposition LeaguesLayers => Parts.LeaguesLayers;

    public LayerComposition OverlayLayers => Parts.OverlayLayers;

    public LeaguesUIViewInfoViewInterface InfoView => Parts.InfoView;

    public LeaguesUIViewUnlockViewInterface UnlockView => Parts.UnlockView;

    public LeaguesUIViewWelcomeViewInterface WelcomeView => Parts.WelcomeView;

    public LeaguesUIViewDivisionInfoInterface RegularDivisionView => Parts.RegularDivisionView;

    public LeaguesUIViewDivisionInfoInterface LegendaryDivisionView => Parts.LegendaryDivisionView;

    public TextElement PlayerName => Parts.PlayerName;

    public TextElement Region => Parts.Region;

    public TextElement RemainingTimeText => Parts.RemainingTimeText;

    public TextElement ResetTimeText => Parts.ResetTimeText;

    public UIToggleButton RegionToggle => Parts.RegionToggle;

    public LeaguesDivisionList DivisionList => Parts.DivisionList;

    public LeaguesHallOfFamelList HallOfFameList => Parts.HallOfFameList;

    public LeaguesRegionalList RegionList => Parts.RegionList;

    public Node BusySpinner => Parts.BusySpinner;

    public Node InputBlocker => Parts.InputBlocker;

    public CanvasGroup GlobalRankingTimer => Parts.GlobalRankingTimer;

    private LeaguesParts Parts => _parts.Of(this);

    /// <summary>Whether the screen's buttons, tabs and toggle raise their signals; the tour's copy of the screen only shows them.</summary>
    protected virtual bool WiresControls => true;

    public void Build(LeaguesParts parts)
    {
        _parts.Set(parts, this);
        ViewName = "leagues";
    }

    public override void Initialize()
    {
        base.Initialize();
        if (WiresControls)
        {
            WireControls();
        }

        SetIconAlpha(0);
    }

    public override void Dispose()
    {
        UnwireControls();
        regularDivisionIconTween?.Kill();
        legendaryDivisionIconTween?.Kill();
        KillTransition();
        base.Dispose();
    }

    /// <summary>Slides out; once down the icon fades stop where they are, <see cref="OnHide"/> is raised and the view is destroyed.</summary>
    public override void Escape() => Hide(true, () =>
    {
        regularDivisionIconTween?.Kill();
        legendaryDivisionIconTween?.Kill();
        OnHide.Invoke();
        Node.Destroy();
    });

    public void SetupTabButton(int index, string id, string label) => TabButtons.SetupButton(index, id, label);

    public void SetupInfoTabButton(int index, string id, string label) => InfoView.TabButtons?.SetupButton(index, id, label);

    public void SetActiveTabs(int numActiveTabs) => TabButtons.SetNumActive(numActiveTabs);

    public void ShowSpinner() => BusySpinner.SetActive(true);

    public void HideSpinner() => BusySpinner.SetActive(false);

    /// <summary>Both division blocks take the icon, each fading from its current alpha to opaque.</summary>
    public void SetDivisionIcon(Sprite? sprite)
    {
        regularDivisionIconTween = FadeIcon(RegularDivisionView, sprite, regularDivisionIconTween);
        legendaryDivisionIconTween = FadeIcon(LegendaryDivisionView, sprite, legendaryDivisionIconTween);
    }

    /// <summary>None hides the chosen division's details; a division shows its name, description and icon.</summary>
    public void UpdateDivisionInfo(LeaguesDivisionInfoListItemModel? model)
    {
        InfoView.DivisionInfoContainer?.SetActive(model is not null);
        if (model is null)
        {
            return;
        }

        InfoView.DivisionInfoHeader?.SetText(model.DivisionName);
        InfoView.DivisionInfo?.SetText(model.DivisionInfo);
        if (InfoView.DivisionIcon is { } icon)
        {
            icon.Sprite = model.DivisionIconSprite;
            icon.Enabled = model.DivisionIconSprite is not null;
        }
    }

    public void SetLeaguesLocked(int unlockLevel)
    {
        OverlayLayers.SetActiveLayer(UnlockView.layerName);
        UnlockView.unlockLevelText?.SetText(unlockLevel.ToString(CultureInfo.InvariantCulture));
        UnlockView.unlockLevelDescText?.SetText(LocalizationManager.GetLocalizedFormat("leagues.unlock.message", unlockLevel));
    }

    /// <summary>The welcome notice over the board.</summary>
    public void ShowWelcome() => OverlayLayers.SetActiveLayer(WelcomeView.layerName);

    public void SetLeaguesNotJoined() => LeaguesLayers.SetActiveLayer(LayerWinAGameInfo);

    public void ShowDivisionList(IList<LeaguesDivisionItemModel> rows)
    {
        OverlayLayers.SetActiveLayer(OverlayNone);
        LeaguesLayers.SetActiveLayer(LayerPlayerLeaderBoard);
        UpdateDivisionList(rows);
    }

    public void UpdateDivisionList(IList<LeaguesDivisionItemModel> rows) => Fill(DivisionList, rows);

    public void ShowRegionalList(IList<LeaguesRegionalListItemModel> rows)
    {
        OverlayLayers.SetActiveLayer(OverlayNone);
        LeaguesLayers.SetActiveLayer(LayerRegionalList);
        Fill(RegionList, rows);
    }

    public void ShowHallOfFame(IList<LeaguesHallOfFameListItemModel> rows)
    {
        OverlayLayers.SetActiveLayer(OverlayNone);
        LeaguesLayers.SetActiveLayer(LayerHallOfFame);
        Fill(HallOfFameList, rows);
    }

    public void UpdateRemainingTime(string text) => RemainingTimeText.SetText(text);

    public void LeagueSeasonEnded(string text) => RemainingTimeText.SetText(text);

    /// <summary>An empty text hides the reset notice, any other shows it.</summary>
    public void UpdateHallOfFameResetTime(string? resetTime)
    {
        ResetTimeText.SetText(resetTime ?? string.Empty);
        GlobalRankingTimer.Alpha = string.IsNullOrEmpty(resetTime) ? 0 : 1;
    }

    public void SetPlayerName(string name) => PlayerName.SetText(name);

    public void SetRegion(string region) => Region.SetText(region);

    public void SetDivision(string division)
    {
        RegularDivisionView.Division?.SetText(division);
        LegendaryDivisionView.Division?.SetText(division);
    }

    public void SetRank(string rank)
    {
        RegularDivisionView.Rank?.SetText(rank);
        LegendaryDivisionView.Rank?.SetText(rank);
    }

    public void SetIsLegendary() => DivisionStyle.SetActiveLayer("Legendary");

    public void ShowInfo(string activeTabId)
    {
        OverlayLayers.SetActiveLayer(OverlayInfo);
        InfoView.TabButtons?.SetButtonActiveById(activeTabId, triggerChange: false);
    }

    public void HideInfo() => OverlayLayers.SetActiveLayer(OverlayNone);

    public void ShowInfoLeagues() => InfoView.Layers?.SetActiveLayer("ContentLeagues");

    public void ShowInfoTutorial() => InfoView.Layers?.SetActiveLayer("ContentTutorial");

    /// <summary>Shows the divisions page; the list takes the rows of the first call only.</summary>
    public void ShowInfoRewards(IList<LeaguesDivisionInfoListItemModel> rows)
    {
        InfoView.Layers?.SetActiveLayer("ContentRewards");
        if (infoListInitialized || InfoView.DivisionInfoList is not { } list)
        {
            return;
        }

        infoListInitialized = true;
        Fill(list, rows);
    }

    /// <summary>
    /// The divisions' intro: the list jumps to its last row, runs back to the first from 0.25 s on, and half a second
    /// after it set off the first row is chosen as if the player had tapped it.
    /// </summary>
    public System.Collections.IEnumerator DoInitialRewardInfoScroll()
    {
        if (InfoView.DivisionInfoList is not { Data: { Count: > 0 } rows } list)
        {
            yield break;
        }

        list.ScrollTo(rows.Count - 1);
        yield return new Engine.Routines.WaitSeconds(0.25f);
        list.SmoothScrollTo(0, 0.75f);
        yield return new Engine.Routines.WaitSeconds(0.5f);
        if (list.Data is { Count: > 0 } shown)
        {
            list.onItemSelectedEvent.Invoke(shown[0]);
        }
    }

    public void BlockInput() => InputBlocker.SetActive(true);

    public void UnblockContent() => InputBlocker.SetActive(false);

    /// <summary>The close button is off for <paramref name="delay"/> seconds.</summary>
    public void EnableCloseButtonDelayed(float delay)
    {
        CloseButton.Interactable = false;
        WaitSeconds(delay, () => CloseButton.Interactable = true);
    }

    /// <summary>Initialises the list on its first rows, then replaces its rows.</summary>
    private static void Fill<TParams, TModel, TView>(LeaguesRankingList<TParams, TModel, TView> list, IList<TModel> rows)
        where TParams : Engine.UI.Recycling.ListParams, new()
        where TModel : class, ILeaguesRowModel
        where TView : LeaguesListItemView<TModel>, new()
    {
        if (!list.IsInitialized)
        {
            list.Initialize();
        }

        list.SetItems(rows);
    }
}
