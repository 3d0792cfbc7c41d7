using System.Collections;
using System.Globalization;
using Engine.Injection;
using Engine.Lifecycle;
using Engine.Logging;
using Engine.Routines;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Leagues.RegionList;

namespace Vuzizo.Leagues.RegionSelector;

/// <summary>
/// Lets the player choose his league region and saves it on the backend. The region he has is marked and scrolled
/// into view at once; without one, the list first runs once from its end to its start while taps are blocked. A save
/// hands the region to the leagues manager and closes the selector; a failed save leaves it open for another try.
/// In the forced mode there is no close button and the back key is refused. The close action runs once, however the
/// selector closes.
/// </summary>
public class LeaguesRegionSelectorUIViewController : UIViewController<LeaguesRegionSelectorUIView>
{
    public const string ShortNameKey = "leagues.region.short.{0}";
    public const string FullNameKey = "leagues.region.full.{0}";
    public const string BackRefusedLog = "## Escape ## BACK IS NOT ALLOWED";
    public const string ErrorLogPrefix = "## OnUpdateResult ## error: ";

    /// <summary>Seconds the list takes to bring the marked region into view.</summary>
    public const float ScrollToSelectedDuration = 0.5f;

    /// <summary>The list without a marked region waits this long at its end, then runs to its start in <see cref="DemoScrollDuration"/>; taps come back <see cref="DemoEndDelay"/> after it set off.</summary>
    public const float DemoStartDelay = 0.4f;

    public const float DemoScrollDuration = 1f;

    public const float DemoEndDelay = 1f;

    private LeaguesRegionSelectorListItemModel? selectedItem;
    private List<LeaguesRegionSelectorListItemModel> selectorData = [];
    private bool hasOnCloseTriggered;
    private bool isFirstTimeUsage = true;
    private LeaguesRegionSelectorUIViewModel? model;
    private RoutineHandle? scrollDemoRoutine;

    [Inject]
    public ILeaguesManager LeaguesManager { get; set; } = null!;

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    [Inject]
    public ILocalizationManager LocalizationManager { get; set; } = null!;

    [Inject]
    public IApplicationLifecycle Lifecycle { get; set; } = null!;

    public IReadOnlyList<LeaguesRegionSelectorListItemModel> Rows => selectorData;

    public LeaguesRegionSelectorListItemModel? SelectedItem => selectedItem;

    public bool IsScrollDemoRunning => scrollDemoRoutine is not null;

    public bool HasOnCloseTriggered => hasOnCloseTriggered;

    public override void Initialize()
    {
        base.Initialize();
        view.DisableUserInput();
        view.onRegionSelected.AddListener(OnRegionSelected);
        view.onRegionConfirmed.AddListener(OnRegionConfirmed);
        view.onClosePopup.AddListener(OnCloseButtonClicked);
    }

    public override void Apply(IViewModel value)
    {
        if (value.Cast<LeaguesRegionSelectorUIViewModel>() is { } selector)
        {
            model = selector;
        }

        base.Apply(value);
    }

    public override void Show()
    {
        base.Show();
        if (model is not { forceUserToConfirm: true })
        {
            view.EnableCloseButton();
        }

        var initial = model?.initialRegionId ?? LeaguesConstant.NoRegion;
        selectorData = Enumerable.Range(0, LeaguesManager.RegionCount).Select(id => new LeaguesRegionSelectorListItemModel
        {
            regionId = id,
            regionNameShort = RegionText(ShortNameKey, id),
            regionNameFull = RegionText(FullNameKey, id),
            isSelected = id == initial,
        }).ToList();
        view.UpdateSelectionList(selectorData);
        if (selectorData.FirstOrDefault(r => r.regionId == initial) is { } row)
        {
            OnRegionSelected(row);
            view.Parts.RegionSelectorList.SmoothScrollTo(ScrollTargetOf(row.regionId), ScrollToSelectedDuration);
            view.EnableUserInput();
        }
        else
        {
            scrollDemoRoutine = view.StartRoutine(RegionListScrollDemo());
        }
    }

    /// <summary>The row the list scrolls to for a region: two rows stay visible above it where there are two.</summary>
    public static int ScrollTargetOf(int regionId) => Math.Max(0, regionId - 2);

    public void OnRegionSelected(LeaguesRegionSelectorListItemModel row)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (!isFirstTimeUsage)
        {
            AudioManager.PlaySfx(AudioGroup.GeneralClick);
        }

        EngineConsole.Log(string.Create(CultureInfo.InvariantCulture, $"## OnRegionSelected ## regionId: {row.regionId}"));
        if (selectedItem is { } previous)
        {
            previous.isSelected = false;
            previous.Update();
        }

        selectedItem = row;
        row.isSelected = true;
        row.Update();
        view.ShowSelectedRegion(row.regionNameFull);
        isFirstTimeUsage = false;
    }

    /// <summary>Sends the chosen region; every press sends again, and the screen waits for the answer unchanged.</summary>
    public void OnRegionConfirmed()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        if (selectedItem is not { } row)
        {
            return;
        }

        LeaguesManager.SaveRegion(row.regionId, row.regionNameShort, model?.updateCause, OnSuccess, OnError);
    }

    public void OnCloseButtonClicked()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        Escape();
    }

    public void OnSuccess(int regionId)
    {
        EngineConsole.Log(string.Create(CultureInfo.InvariantCulture, $"## OnUpdateResult ## success: new regionId: {regionId}"));
        LeaguesManager.UpdateRegion(regionId);
        Escape();
    }

    /// <summary>The selector stays as it is, the chosen region and the confirm button ready for another try.</summary>
    public void OnError(string error) => EngineConsole.LogError(ErrorLogPrefix + error);

    public override void Escape()
    {
        if (Lifecycle.BackKeyDown && model is { forceUserToConfirm: true })
        {
            EngineConsole.Log(BackRefusedLog);
            return;
        }

        // An answer that comes after the selector went finds nothing left to close.
        if (view.IsDestroyed)
        {
            return;
        }

        StopScrollDemo();
        TriggerOnClose();
        base.Escape();
    }

    /// <summary>The first call runs the close action; later ones do nothing.</summary>
    public virtual void TriggerOnClose()
    {
        if (hasOnCloseTriggered)
        {
            return;
        }

        hasOnCloseTriggered = true;
        model?.onCloseAction?.Invoke();
    }

    public override void Dispose()
    {
        view.onRegionSelected.RemoveListener(OnRegionSelected);
        view.onRegionConfirmed.RemoveListener(OnRegionConfirmed);
        view.onClosePopup.RemoveListener(OnCloseButtonClicked);
        base.Dispose();
    }

    /// <summary>Shows the player the list runs: from its end back to its start, taps blocked until it is done.</summary>
    public IEnumerator RegionListScrollDemo()
    {
        var list = view.Parts.RegionSelectorList;
        list.ScrollTo(Math.Max(0, selectorData.Count - 1));
        yield return new WaitSeconds(DemoStartDelay);
        list.SmoothScrollTo(0, DemoScrollDuration);
        yield return new WaitSeconds(DemoEndDelay);
        view.EnableUserInput();
        scrollDemoRoutine = null;
        isFirstTimeUsage = false;
    }

    private void StopScrollDemo()
    {
        if (scrollDemoRoutine is { } running)
        {
            view.StopRoutine(running);
            scrollDemoRoutine = null;
        }
    }

    private string RegionText(string key, int regionId) =>
        LocalizationManager.GetLocalized(string.Format(CultureInfo.InvariantCulture, key, regionId));
}
