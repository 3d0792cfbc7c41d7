using System.Globalization;
using Engine.Injection;
using Engine.Lifecycle;
using Engine.Logging;
using Engine.Timing;
using Engine.Tweening;
using Vuzizo.App.Collection;
using Vuzizo.App.Constants;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Flags;
using Vuzizo.App.Inventory;
using Vuzizo.App.Manager;
using Vuzizo.App.Network;
using Vuzizo.App.Payments;
using Vuzizo.App.Storage;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Integrations.Ads;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Wheel.Ports;

namespace Vuzizo.Wheel;

/// <summary>
/// The daily bonus: a free wheel spun once per cooldown on the slot the server chose, whose win a rewarded video may
/// double, and a premium wheel spun with a ticket, bought in the store when none is held. Whenever the free spin waits
/// and a premium spin can be paid, the premium wheel shows with the countdown to the next free spin. Every status
/// follows from the flags; every answer that comes after the screen closed only updates data.
/// </summary>
public partial class FortuneWheelUIViewController : UIViewController<FortuneWheelUIView>, ITickable
{
    public const string LogName = "FortuneWheelUIViewController ## ";
    public const string FreeButtonKey = "fortuneWheel.freeWheel.button.spin.free";
    public const string MainTitleKey = "fortuneWheel.sideMenu.main.title";
    public const string MainPremiumTitleKey = "fortuneWheel.sideMenu.mainPremium.title";
    public const string StartMessageKey = "fortuneWheel.sideMenu.start.message.spin";
    public const string StartPremiumMessageKey = "fortuneWheel.sideMenu.startPremium.message.spin";

    private static readonly string[] TimerLocaleKeys =
        [DateTimeExtensions.DaysKey, DateTimeExtensions.HoursKey, DateTimeExtensions.MinutesKey, DateTimeExtensions.SecondsKey];

    private FortuneWheelStatusId statusId;
    private bool isSpinning;
    private bool isSpinningPremium;
    private bool isSwitchingPremium;
    private bool hasFreeReward;
    private bool hasVideoReward;
    private bool hasPremiumReward;
    private bool hasPremiumTicket;
    private PaymentItem? paymentItem;
    private bool hasPacksActive;
    private bool hasTimer;
    private TimeSpan endTimeSpan;
    private string[] timerLocales = ["", "", "", ""];
    private long freeReward;
    private bool hasAdConsentDisplayed;
    private Sequence? statusSequence;
    private UpdateFlag updateFlag;
    private bool isDisposed;
    private bool isEscaped;

    [Flags]
    public enum UpdateFlag
    {
        None = 0,
        A = 1,
        B = 2,
    }

    [Inject]
    public IApplicationLifecycle Lifecycle { get; set; } = null!;

    [Inject]
    public IClock Clock { get; set; } = null!;

    [Inject]
    public IActivityBonusManager ActivityBonusManager { get; set; } = null!;

    [Inject]
    public IInventoryManager InventoryManager { get; set; } = null!;

    [Inject]
    public ICollectionManager CollectionManager { get; set; } = null!;

    [Inject]
    public IFeatureFlagManager FeatureFlagManager { get; set; } = null!;

    [Inject]
    public INetworkManager NetworkManager { get; set; } = null!;

    [Inject]
    public IWheelStore Store { get; set; } = null!;

    [Inject]
    public IWheelVideos Videos { get; set; } = null!;

    [Inject]
    public IInventoryScreenLinks ScreenLinks { get; set; } = null!;

    [Inject]
    public IAnalyticsManager AnalyticsManager { get; set; } = null!;

    [Inject]
    public ILocalizationManager LocalizationManager { get; set; } = null!;

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    [Inject]
    public ServerTiming ServerTiming { get; set; } = null!;

    [Inject]
    public IAdManager AdManager { get; set; } = null!;

    [Inject]
    public IAppManager AppManager { get; set; } = null!;

    [Inject]
    public ILocalStorageManager LocalStorageManager { get; set; } = null!;

    public FortuneWheelStatusId StatusId => statusId;

    public bool IsSwitchingPremium => isSwitchingPremium;

    public bool HasPremiumTicket => hasPremiumTicket;

    public PaymentItem? PaymentItem => paymentItem;

    public bool HasTimer => hasTimer;

    public TimeSpan EndTimeSpan => endTimeSpan;

    public long FreeReward => freeReward;

    public UpdateFlag Flags => updateFlag;

#pragma warning disable IDE1006 // The documented names.
    /// <summary>The free spin can be had, or a premium spin cannot: the free wheel shows.</summary>
    public bool hasFreeState => ActivityBonusManager.IsAvailable(ActivityBonusId.Wheel)
        || !ActivityBonusManager.IsAvailable(ActivityBonusId.Premium)
        || (paymentItem is null && !hasPremiumTicket);

    public bool hasPremiumProduct => paymentItem is not null;

    public bool hasCollections => CollectionManager.IsAvailable() && CollectionManager.IsAvailableByFeature();

    public bool hasVideoSupport => ActivityBonusManager.IsAvailable(ActivityBonusId.VideoAds) && Videos.HasTask;
#pragma warning restore IDE1006

    public bool CanShowPacks => hasCollections && PremiumSlices().Any(slice => slice.PackAmount > 0);

    public override void Initialize()
    {
        base.Initialize();
        timerLocales = [.. TimerLocaleKeys.Select(key => LocalizationManager.GetLocale(key) ?? string.Empty)];
        view.CloseButtonElement.Button?.OnClick.AddListener(OnCloseClicked);
        view.CollectElement.CollectButtonElement.Button?.OnClick.AddListener(OnCollectFreeClicked);
        view.CollectElement.VideoButtonElement.Button?.OnClick.AddListener(OnCollectVideoClicked);
        view.FreeElement.ButtonElement.Button?.OnClick.AddListener(OnFreeClicked);
        view.PremiumElement.ButtonElement.Button?.OnClick.AddListener(OnPremiumClicked);
        view.PremiumInfoButtonElement.Button?.OnClick.AddListener(OnPremiumInfoClicked);
        view.FreeElement.ButtonElement.Deactivate();
        view.PremiumElement.ButtonElement.Deactivate();
        view.ChipItemBalanceElement.Hide();
        view.PackItemBalanceElement.Hide();
        Videos.PrepareTask();
    }

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        RefreshWheelFree();
        RefreshWheelPremium();
        RefreshChipItemBalance();
        RefreshTimer();
        if (!isDisposed && !view.IsDestroyed)
        {
            view.StartRoutine(MaskRefreshRoutine());
        }
    }

    /// <summary>Onto the back stack, the info button hidden and the background of the wheel to come, then the slide in and the status.</summary>
    public override void Show()
    {
        if (view is null || view.IsDestroyed)
        {
            return;
        }

        if (escapable)
        {
            InputManager.PushToViewControllerStack(this, viewModel?.PriorViews);
        }

        view.PremiumInfoButtonElement.Hide();
        view.SwitchBackground(hasFreeState);
        view.Show(true, RefreshStatus);
    }

    public void Tick()
    {
        if (isDisposed)
        {
            return;
        }

        if (hasTimer)
        {
            UpdateTimer(Clock.UnscaledDeltaTime);
        }

        if (updateFlag.HasFlag(UpdateFlag.A))
        {
            updateFlag = updateFlag == UpdateFlag.A ? UpdateFlag.B : UpdateFlag.None;
            RefreshMasks();
        }
    }

    /// <summary>The back key does nothing while a spin runs; otherwise the screen closes.</summary>
    public override void Escape()
    {
        if (Lifecycle.BackKeyDown && view.CloseButtonElement.Button is { Interactable: false })
        {
            return;
        }

        isEscaped = true;
        base.Escape();
    }

    public override void Dispose()
    {
        base.Dispose();
        isDisposed = true;
        if (freeReward > 0)
        {
            AnalyticsManager.Track("Collect_Daily_Bonus", 1, new Dictionary<string, object> { ["chips_gained"] = freeReward }, null, AnalyticFlag.Leanplum);
        }

        statusSequence.Finalize(TweenFinalizeId.Basis);
        statusSequence = null;
    }

    public void OnCloseClicked()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        Escape();
    }

    public void RefreshWheelFree()
    {
        if (isDisposed)
        {
            return;
        }

        if (!ActivityBonusManager.TryGetModel(ActivityBonusId.Wheel, out var model))
        {
            EngineConsole.LogWarning(LogName + "ActivityBonus not available! " + string.Format(CultureInfo.InvariantCulture, "Id: {0}", ActivityBonusId.Wheel));
            Escape();
            return;
        }

        var slices = FortuneWheelSlices.Build(model, isFree: true);
        view.FreeElement.Apply(slices);
        var config = model.ActivityBonus?.clientConfig;
        view.MainElement.HeadlineTextElement.SetLocaleKey(OrDefault(config?.Headline, MainTitleKey));
        view.StartElement.WinTextElement.SetLocaleKey(OrDefault(config?.Subline, StartMessageKey));
        view.FreeElement.ButtonElement.SetLocaleKey(FreeButtonKey);
        var best = view.FreeElement.GetHighest();
        view.StartElement.ChipsTextElement.SetText((best?.Chips ?? 0).ToString(CultureInfo.InvariantCulture));
    }

    public void RefreshWheelPremium()
    {
        if (isDisposed || !ActivityBonusManager.TryGetModel(ActivityBonusId.Premium, out var model))
        {
            return;
        }

        hasPacksActive = CanShowPacks;
        view.PremiumElement.Apply(FortuneWheelSlices.Build(model, isFree: false));
        var config = model.ActivityBonus?.clientConfig;
        view.MainPremiumElement.HeadlineTextElement.SetLocaleKey(OrDefault(config?.Headline, MainPremiumTitleKey));
        view.StartPremiumElement.WinTextElement.SetLocaleKey(OrDefault(config?.Subline, StartPremiumMessageKey));
        var best = view.PremiumElement.GetHighest();
        view.StartPremiumElement.ChipsTextElement.SetText((best?.Chips ?? 0).ToLocalizedNumber(LocalizationManager.GetLanguageCode()));
        view.StartPremiumElement.PacksTextElement.SetText((best?.Packs ?? 0).ToString(CultureInfo.InvariantCulture));
        view.PremiumElement.SetPacksActive(hasPacksActive);
        view.StartPremiumElement.SetPacksActive(hasPacksActive);
        view.ResultPremiumElement.SetPackActive(hasPacksActive);
        RefreshWheelPremiumPayment();
    }

    public void RefreshChipItemBalance()
    {
        if (isDisposed)
        {
            return;
        }

        view.ChipItemBalanceElement.SetItem(InventoryConstant.ItemChips, InventoryManager.ChipBalance);
    }

    /// <summary>A focus change, a resume or a new size: the soft masks are refreshed on the next frame and once more a little later.</summary>
    public void OnFocus(bool hasFocus) => updateFlag |= UpdateFlag.A;

    public void OnPause(bool isPaused)
    {
        if (!isPaused)
        {
            updateFlag |= UpdateFlag.A;
        }
    }

    public void OnRectTransformDimensionsChange() => updateFlag |= UpdateFlag.A;

    private static string OrDefault(string? key, string fallback) => string.IsNullOrEmpty(key) ? fallback : key;

    private List<FortuneWheelSliceModel> PremiumSlices() =>
        ActivityBonusManager.TryGetModel(ActivityBonusId.Premium, out var model) ? FortuneWheelSlices.Build(model, isFree: false) : [];

    private void RefreshMasks()
    {
        if (isDisposed)
        {
            return;
        }

        foreach (var graphic in view.MaskedGraphics)
        {
            graphic.Enabled = false;
            graphic.Enabled = true;
        }
    }

    private System.Collections.IEnumerator MaskRefreshRoutine()
    {
        while (!isDisposed)
        {
            yield return new Engine.Routines.WaitSeconds(0.5f);
            if (updateFlag.HasFlag(UpdateFlag.B))
            {
                yield return new Engine.Routines.WaitSeconds(0.5f);
                if (updateFlag.HasFlag(UpdateFlag.B))
                {
                    updateFlag = UpdateFlag.A | UpdateFlag.B;
                }
            }
        }
    }
}
