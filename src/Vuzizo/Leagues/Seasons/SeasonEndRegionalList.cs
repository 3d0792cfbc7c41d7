using Engine.UI.Recycling;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Leagues.Seasons;

/// <summary>The finished season's regional ranking in the season-end popup: a recycling list of region rows.</summary>
public sealed class SeasonEndRegionalList : BaseListAdapter<ListParams, SeasonEndRegionalListItemModel, SeasonEndRegionalListItemView>;
