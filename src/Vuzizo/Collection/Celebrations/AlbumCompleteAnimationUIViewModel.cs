using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Collection.Celebrations;

/// <summary>Celebrates the finished album: its collections gather into it, fireworks go off and its chips are paid.</summary>
public class AlbumCompleteAnimationUIViewModel : ViewModel<AlbumCompleteAnimationUIView, AlbumCompleteAnimationUIViewController>
{
    public override ViewId Id => ViewId.AlbumCompleteAnimation;

    /// <summary>The finished album's information; only the first entry is read.</summary>
    public List<CollectionsPackOpenAlbumFinishedInfo> InfoList { get; set; } = [];
}
