/*
 * Takes a free spin from the tap to the chips in the balance. OnFreeClicked claims a slot,
 * OnFreeClaimCompleted books the chips and turns the wheel, and OnFreeSpinCompleted fills the
 * collect panel. CollectFree then takes the win as it is, or RequestVideo leads through consent
 * and an ad to a second claim, which ends in OnResultReady. The steps share isSpinning,
 * hasFreeReward and hasVideoReward, which must be set before RefreshStatus. Claims can be answered
 * after the screen has gone, so booking comes before the isDisposed check and work on the view
 * after it.
 */
using System.Globalization;
using Engine.Logging;
using Vuzizo.App.Constants;
using Vuzizo.App.Models;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups.Prompts;

namespace Vuzizo.Wheel;

/// <summary>The free spin, its collection on screen, and its doubling by a rewarded video.</summary>
public partial class FortuneWheelUIViewController
{
    public const string Granted = "granted";
    public const string RequestFailed = "Request failed";
    public const string WheelSource = "WHEEL";
    public const string VideoSource = "VIDEO_ADS";
    public const string OpenFrom = "daily_bonus";

    public void OnFreeClicked()
    {
        if (!ActivityBonusManager.IsAvailable(ActivityBonusId.Wheel))
        {
            RefreshStatus();
            return;
        }

        if (!NetworkManager.IsOnline)
        {
            ScreenLinks.OpenAlert(ViewPresetId.NoInternet, RefreshStatus);
            return;
        }

        // Set before the claim goes out, so the screen is in its spin status while the server
        // answers; the wheel itself turns only after the grant.
        isSpinning = true;
        RefreshStatus();
        // Both callbacks capture this slot, so the claim, the rewards looked up and the wheel's
        // stop use the same number.
        var slot = ActivityBonusManager.GetRewardSlot(ActivityBonusId.Wheel);
        ActivityBonusManager.Claim(ActivityBonusId.Wheel, slot, WheelSource, result => OnFreeClaimCompleted(result, slot), () => OnFreeClaimFailed(RequestFailed, slot));
    }

    public void OnCollectFreeClicked()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        CollectFree();
    }

    /// <summary>Flies the won chips from the collect panel into the screen's balance, then back to the start.</summary>
    public void CollectFree()
    {
        if (isDisposed)
        {
            return;
        }

        // Navigation is locked first, so a second tap cannot start another flight. The flags fall
        // now, but the status is refreshed only when the chips land, in FlyInto.
        view.CollectElement.NavigationCanvasGroup.Interactable = false;
        hasFreeReward = false;
        hasVideoReward = false;
        FlyInto(view.CollectElement.ChipItemBalanceElement);
    }

    /// <summary>
    /// Ends the Result status of a win topped up by a video: the same clearing as CollectFree, but
    /// the chips fly from the total box.
    /// </summary>
    public void OnResultReady()
    {
        if (isDisposed)
        {
            return;
        }

        hasFreeReward = false;
        hasVideoReward = false;
        FlyInto(view.ResultElement.TotalChipItemBalanceElement);
    }

    public void OnCollectVideoClicked()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        RequestVideo();
    }

    private void OnFreeClaimCompleted(ActivityBonusClaimResult result, int slot)
    {
        // Any other status, null included, is a failure; a null one is logged as an empty error.
        if (result.status != Granted)
        {
            OnFreeClaimFailed(result.status ?? string.Empty, slot);
            return;
        }

        // Read before the reload is asked for, so the rewards are those of the slot just claimed.
        // Without a model the list is empty and the panel shows a win of 0.
        var rewards = ActivityBonusManager.TryGetModel(ActivityBonusId.Wheel, out var model) ? model.GetRewards(slot) : [];
        ActivityBonusManager.FetchServerData();
        if (ChipsUpdate(result) is not { } chips)
        {
            EngineConsole.LogError(LogName + "Missing chips reward! " + string.Format(CultureInfo.InvariantCulture, "Id: {0}", ActivityBonusId.Wheel));
            if (!isDisposed)
            {
                ScreenLinks.OpenAlert(ViewPresetId.Generic, Escape);
            }

            return;
        }

        // Booked before the isDisposed check, because the grant holds even if the screen was
        // closed meanwhile. The item cannot be null here, since ChipsUpdate matched on its name.
        freeReward = chips.changeAmount;
        InventoryManager.SetItem(InventoryConstant.ItemChips, chips.item!, InventoryItemModifyId.ActivityBonus);
        if (!isDisposed)
        {
            // The slot is already granted, so the spin only reveals it; the collect panel waits
            // for the wheel to stop.
            view.FreeElement.AnimateSpin(slot, () => OnFreeSpinCompleted(rewards, slot));
            RefreshWheelButtons();
            RefreshTimer();
        }
    }

    private void OnFreeClaimFailed(string error, int slot)
    {
        EngineConsole.LogWarning(LogName + "Failed to claim activity bonus! "
            + string.Format(CultureInfo.InvariantCulture, "Id: {0}, Slot: {1}, Error: {2}", ActivityBonusId.Wheel, slot, error));
        ActivityBonusManager.FetchServerData();
        if (isDisposed)
        {
            return;
        }

        // isSpinning stays set until the alert is closed, so the start status does not come back
        // behind it.
        ScreenLinks.OpenAlert(ViewPresetId.Generic, () =>
        {
            isSpinning = false;
            RefreshWheelFree();
            RefreshTimer();
            RefreshStatus();
        });
    }

    private void OnFreeSpinCompleted(List<ActivityBonusReward> rewards, int slot)
    {
        if (isDisposed)
        {
            return;
        }

        // Both flags change before RefreshStatus: spinning outranks a reward, so with isSpinning
        // still set the status would remain Spin and the collect panel would not come.
        hasFreeReward = true;
        isSpinning = false;
        var won = FortuneWheelSlices.FirstChips(rewards);
        var video = VideoChips(slot);
        var language = LocalizationManager.GetLanguageCode();
        view.CollectElement.ChipItemBalanceElement.SetItem(InventoryConstant.ItemChips, won);
        view.CollectElement.ChipsTextElement.SetText(won.ToLocalizedNumber(language));
        view.CollectElement.ChipsVideoTextElement.SetLocaleParameters(video.ToLocalizedNumber(language));
        view.FreeElement.AnimateHighlight(slot);
        view.FreeElement.AnimateCircleShines(slot);
        view.FreeElement.AnimateSliceShine(slot);
        AudioManager.PlaySfx(AudioGroup.BonusWheelReward);
        RefreshStatus();
    }

    /// <summary>
    /// The doubling: offline, or a consent to ask for first, stops here; else a fresh video task plays through the
    /// rewarded-ad view, and a watched video claims the video bonus of the slot just won.
    /// </summary>
    private void RequestVideo()
    {
        // Checked on each pass, because the consent popup calls this method again when it closes,
        // and the screen may have been left by then.
        if (isEscaped || isDisposed)
        {
            return;
        }

        var collect = view.CollectElement;
        // Locks the panel for the whole request, so the win cannot be collected while a video is
        // being arranged.
        collect.NavigationCanvasGroup.Interactable = false;
        collect.VideoButtonElement.Activate();
        if (!NetworkManager.IsOnline)
        {
            ScreenLinks.OpenAlert(ViewPresetId.NoInternet, ReleaseVideoButton);
            return;
        }

        if (CanShowAdConsent())
        {
            // Set before the popup opens: its closing starts RequestVideo again, and without this
            // flag a player who refused could be asked again at once. The prompt is counted and
            // saved when shown, not when answered.
            hasAdConsentDisplayed = true;
            LocalStorageManager.Preference.PersonalizedAdsPromptsV3++;
            LocalStorageManager.Save();
            var consent = new AdConsentPopupViewModel
            {
                OnDisposeAction = () =>
                {
                    AnalyticsManager.Track("Change_Personalized_Ads_Setting", 1, new Dictionary<string, object>
                    {
                        ["personalized_ads_allowed"] = AdManager.HasPersonalizedAdsConsent,
                        ["trigger"] = "popup",
                    }, null, AnalyticFlag.Pelorin);
                    // The request goes on whatever the answer was; the consent only feeds the
                    // tracked property and the next check.
                    RequestVideo();
                },
            };
            consent.SetParameters([new(ViewParameterId.Tracking, "True"), new(ViewParameterId.Type, "personalized_ads_acceptance")]);
            ViewManager.Create(consent);
            return;
        }

        // Cleared once past the prompt, so a later request may ask again while the saved count is
        // below the limit.
        hasAdConsentDisplayed = false;
        if (!Videos.PrepareTask())
        {
            collect.VideoButtonElement.Deactivate();
            RefreshStatus();
            return;
        }

        Videos.Show(OpenFrom, rewarded =>
        {
            if (isDisposed)
            {
                return;
            }

            collect.VideoButtonElement.Deactivate();
            // After a watched video the panel stays locked while the second claim runs; otherwise
            // it is released, so the player can collect or try again.
            if (rewarded)
            {
                OnFreeVideoRewarded();
            }
            else
            {
                collect.NavigationCanvasGroup.Interactable = true;
            }
        });
    }

    /// <summary>The player has not consented, the prompt is allowed on this platform and has been shown fewer times than allowed.</summary>
    private bool CanShowAdConsent()
    {
        // A limit of 0 turns the prompt off. With a limit of 2 and a saved count of 1 it shows
        // once more, the count becomes 2, and 2 < 2 stops it from then on.
        var limit = AdConsentLimit(AppManager.AllUserData);
        return !AdManager.HasPersonalizedAdsConsent && limit > 0 && !hasAdConsentDisplayed
            && LocalStorageManager.Preference.PersonalizedAdsPromptsV3 < limit;
    }

    /// <summary>The platform's prompt limit from the synchronised configuration; 0 elsewhere or when missing.</summary>
    internal static int AdConsentLimit(AllUserData? data)
    {
        var video = data?.configuration?.ad_manager?.dailyBonusVideo;
        if (video is null)
        {
            return 0;
        }

#pragma warning disable CS0162 // One platform's branch is unreachable in each build.
        if (PlatformConstant.IsIOS)
        {
            return video.personalizedAdsPromptsV3IOS;
        }

        return PlatformConstant.IsAndroid ? video.personalizedAdsPromptsV3Android : 0;
#pragma warning restore CS0162
    }

    private void ReleaseVideoButton()
    {
        if (isDisposed)
        {
            return;
        }

        view.CollectElement.NavigationCanvasGroup.Interactable = true;
        view.CollectElement.VideoButtonElement.Deactivate();
    }

    private void OnFreeVideoRewarded()
    {
        // The won slot comes from the model's PreviousSlot, not from the spin's callback; without
        // a model it is -1 and the wheel's part is 0.
        var slot = ActivityBonusManager.TryGetModel(ActivityBonusId.Wheel, out var model) ? model.PreviousSlot : -1;
        var wheel = model is null ? 0 : FortuneWheelSlices.FirstChips(model.GetRewards(slot));
        var video = VideoChips(slot);
        // The result panel is filled before the claim, so it is ready when the grant brings it up.
        // With 500 from the wheel and 300 from the video, the boxes show 500, 300 and 800.
        view.ResultElement.WheelChipItemBalanceElement.SetItem(InventoryConstant.ItemChips, wheel);
        view.ResultElement.VideoChipItemBalanceElement.SetItem(InventoryConstant.ItemChips, video);
        view.ResultElement.TotalChipItemBalanceElement.SetItem(InventoryConstant.ItemChips, wheel + video);
        ActivityBonusManager.Claim(ActivityBonusId.VideoAds, slot, VideoSource, result => OnFreeVideoClaimCompleted(result, slot), () => OnFreeVideoClaimFailed(RequestFailed, slot));
    }

    private void OnFreeVideoClaimCompleted(ActivityBonusClaimResult result, int slot)
    {
        if (result.status != Granted)
        {
            OnFreeVideoClaimFailed(result.status ?? string.Empty, slot);
            return;
        }

        if (ChipsUpdate(result) is not { } chips)
        {
            EngineConsole.LogError(LogName + "Missing chips reward! " + string.Format(CultureInfo.InvariantCulture, "Id: {0}", ActivityBonusId.VideoAds));
            if (!isDisposed)
            {
                // No video chips are booked on this path, but the free win already was, so closing
                // the alert collects it alone.
                ScreenLinks.OpenAlert(ViewPresetId.Generic, CollectFree);
            }

            return;
        }

        InventoryManager.SetItem(InventoryConstant.ItemChips, chips.item!, InventoryItemModifyId.ActivityBonus);
        AnalyticsManager.Track("Video_Ad_Finished", 4, Videos.FinishedProperties(OpenFrom), null, AnalyticFlag.Pelorin);
        if (!isDisposed)
        {
            // hasFreeReward is still set from the spin, so this flag moves the status from Collect
            // to Result, whose animation calls OnResultReady at its end.
            hasVideoReward = true;
            RefreshStatus();
        }
    }

    /// <summary>The free win is already granted: it is collected after the alert.</summary>
    private void OnFreeVideoClaimFailed(string error, int slot)
    {
        EngineConsole.LogWarning(LogName + "Failed to claim activity bonus! "
            + string.Format(CultureInfo.InvariantCulture, "Id: {0}, Slot: {1}, Error: {2}", ActivityBonusId.VideoAds, slot, error));
        if (!isDisposed)
        {
            ScreenLinks.OpenAlert(ViewPresetId.Generic, CollectFree);
        }
    }

    /// <summary>
    /// The video bonus has rewards of its own, looked up with the free wheel's slot number. The
    /// extra is therefore whatever chips that slot holds there, not a computed double, and 0
    /// without a model.
    /// </summary>
    private long VideoChips(int slot) =>
        ActivityBonusManager.TryGetModel(ActivityBonusId.VideoAds, out var video) ? FortuneWheelSlices.FirstChips(video.GetRewards(slot)) : 0;

    /// <summary>
    /// Null updates and items are passed over. A missing list and a list without chips both give
    /// null, which the callers treat as a grant gone wrong.
    /// </summary>
    private static TransactionShopGoodUpdate? ChipsUpdate(ActivityBonusClaimResult result) =>
        result.goodsUpdates?.FirstOrDefault(update => update?.item?.name == InventoryConstant.ItemChips);

    /// <summary>Flies a won amount into the screen's chip balance, then shows the new balance and the next status.</summary>
    private void FlyInto(App.Widgets.ItemBalanceElement from)
    {
        Own(from.AnimateTo(view.ChipItemBalanceElement, view.Node, targetOnly: false, skipBounce: false, gather: false, () =>
        {
            // The screen can go while the chips are in flight, and its balance must not be touched
            // then.
            if (isDisposed)
            {
                return;
            }

            // The inventory was updated when the claim was granted; only the display waited for
            // the landing. The status comes last and follows from the flags the caller cleared
            // before the flight.
            RefreshChipItemBalance();
            RefreshStatus();
        }));
    }
}
