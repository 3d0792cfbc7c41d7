using Vuzizo.Interface.Widgets;

namespace Vuzizo.Social.Profile.Statistics;

/// <summary>The profile's statistics table: a recycling list of one row per statistic.</summary>
public sealed class ProfileGameStatisticsList : BaseListAdapter<ProfileGameStatisticsListParams, ProfileGameStatisticsListItemModel, ProfileGameStatisticsListItemView>
{
    /// <summary>A row bound again may change height: its layout is rebuilt.</summary>
    protected override void UpdateViewsHolder(ProfileGameStatisticsListItemView holder)
    {
        base.UpdateViewsHolder(holder);
        holder.MarkForRebuild();
    }
}
