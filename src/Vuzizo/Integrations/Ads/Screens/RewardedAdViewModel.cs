using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Integrations.Ads.Screens;

/// <summary>
/// Opens the rewarded-ad view with the task to run and where it was opened from ("shop", "daily_bonus"). The opener's
/// <see cref="ViewModel{TUIView, TUIViewController}.OnDisposeAction"/> runs once the view has closed and reads the
/// task's <see cref="RewardedAdTask.IsRewarded"/> to grant or refuse the bonus.
/// </summary>
public class RewardedAdViewModel : AdViewModel<RewardedAdUIView, RewardedAdUIViewController>
{
    public RewardedAdTask? RewardedAdTask { get; set; }

    public override ViewId Id => ViewId.RewardedAd;
}
