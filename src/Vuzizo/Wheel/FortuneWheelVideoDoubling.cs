using Vuzizo.App.Constants;
using Vuzizo.App.Inventory;
using Vuzizo.App.Manager;
using Vuzizo.App.Network;
using Vuzizo.App.Storage;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Integrations.Ads;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups.Prompts;
using Vuzizo.Wheel.Ports;

namespace Vuzizo.Wheel;

/// <summary>
/// The free win's doubling on the collect panel: offline, or a consent to ask for first, stops here; else a fresh
/// video task plays through the rewarded-ad view, and a watched video claims the video bonus of the slot just won.
/// A failed or chipless video claim collects the free win, which is already granted.
/// </summary>
public sealed class FortuneWheelVideoDoubling
{
    public const string OpenFrom = "daily_bonus";

    private readonly FortuneWheelUIView _view;
    private readonly FortuneWheelVideoServices _services;
    private readonly FortuneWheelVideoSteps _steps;
    private bool hasAdConsentDisplayed;

    public FortuneWheelVideoDoubling(FortuneWheelUIView view, FortuneWheelVideoServices services, FortuneWheelVideoSteps steps)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(services);
        ArgumentNullException.ThrowIfNull(steps);
        _view = view;
        _services = services;
        _steps = steps;
    }

    /// <summary>The consent popup was shown for the current video attempt.</summary>
    public bool HasAdConsentDisplayed => hasAdConsentDisplayed;

    public void OnCollectVideoClicked()
    {
        if (_steps.IsGone())
        {
            return;
        }

        var collect = _view.CollectElement;
        collect.NavigationCanvasGroup.Interactable = false;
        collect.VideoButtonElement.Activate();
        if (!_services.Network.IsOnline)
        {
            _services.Links.OpenAlert(ViewPresetId.NoInternet, ReleaseVideoButton);
            return;
        }

        if (CanShowAdConsent())
        {
            ShowAdConsent();
            return;
        }

        hasAdConsentDisplayed = false;
        if (!_services.Videos.PrepareTask())
        {
            collect.VideoButtonElement.Deactivate();
            _steps.RefreshStatus();
            return;
        }

        _services.Videos.Show(OpenFrom, rewarded =>
        {
            if (_steps.IsDisposed())
            {
                return;
            }

            collect.VideoButtonElement.Deactivate();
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
    public bool CanShowAdConsent()
    {
        var limit = AdConsentLimit(_services.App.AllUserData);
        return !_services.Ads.HasPersonalizedAdsConsent && limit > 0 && !hasAdConsentDisplayed
            && _services.Storage.Preference.PersonalizedAdsPromptsV3 < limit;
    }

    /// <summary>The platform's prompt limit from the synchronised configuration; 0 elsewhere or when missing.</summary>
    public static int AdConsentLimit(AllUserData? data)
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

    /// <summary>The watched video: the result panel shows the wheel's and the video's chips of the won slot, and the video bonus of that slot is claimed.</summary>
    public void OnFreeVideoRewarded()
    {
        var slot = _services.Bonuses.GetPreviousRewardSlot(ActivityBonusId.Wheel);
        var wheel = _services.Spins.ChipsAt(ActivityBonusId.Wheel, slot);
        var video = _services.Spins.ChipsAt(ActivityBonusId.VideoAds, slot);
        var result = _view.ResultElement;
        result.WheelChipItemBalanceElement.SetItem(InventoryConstant.ItemChips, wheel);
        result.VideoChipItemBalanceElement.SetItem(InventoryConstant.ItemChips, video);
        result.TotalChipItemBalanceElement.SetItem(InventoryConstant.ItemChips, wheel + video);
        _services.Spins.Claim(WheelClaim.Video, slot, OnFreeVideoClaimCompleted, OnFreeVideoClaimFailed, OnFreeVideoClaimFailed);
    }

    private void OnFreeVideoClaimCompleted(WheelSpinGrant grant)
    {
        _services.Analytics.Track("Video_Ad_Finished", 4, _services.Videos.FinishedProperties(OpenFrom), null, AnalyticFlag.Pelorin);
        if (!_steps.IsDisposed())
        {
            _steps.OnVideoRewardGranted();
        }
    }

    /// <summary>The free win is already granted: it is collected after the alert.</summary>
    private void OnFreeVideoClaimFailed()
    {
        if (!_steps.IsDisposed())
        {
            _services.Links.OpenAlert(ViewPresetId.Generic, _steps.CollectFree);
        }
    }

    private void ShowAdConsent()
    {
        hasAdConsentDisplayed = true;
        _services.Storage.Preference.PersonalizedAdsPromptsV3++;
        _services.Storage.Save();
        var consent = new AdConsentPopupViewModel
        {
            OnDisposeAction = () =>
            {
                _services.Analytics.Track("Change_Personalized_Ads_Setting", 1, new Dictionary<string, object>
                {
                    ["personalized_ads_allowed"] = _services.Ads.HasPersonalizedAdsConsent,
                    ["trigger"] = "popup",
                }, null, AnalyticFlag.Pelorin);
                OnCollectVideoClicked();
            },
        };
        consent.SetParameters([new(ViewParameterId.Tracking, "True"), new(ViewParameterId.Type, "personalized_ads_acceptance")]);
        _services.Views.Create(consent);
    }

    private void ReleaseVideoButton()
    {
        if (_steps.IsDisposed())
        {
            return;
        }

        _view.CollectElement.NavigationCanvasGroup.Interactable = true;
        _view.CollectElement.VideoButtonElement.Deactivate();
    }
}
