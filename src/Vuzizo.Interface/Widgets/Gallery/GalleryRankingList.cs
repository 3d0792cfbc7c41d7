using Engine.UI.Recycling;

namespace Vuzizo.Interface.Widgets.Gallery;

/// <summary>The gallery's ranking: a recycling list of ranking rows.</summary>
public sealed class GalleryRankingList : BaseListAdapter<ListParams, GalleryRanking, GalleryRankingRow>;
