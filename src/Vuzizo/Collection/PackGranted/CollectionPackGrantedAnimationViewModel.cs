using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Collection.PackGranted;

/// <summary>Shows a pack won during a game, and the pack it was before an upgrade.</summary>
public class CollectionPackGrantedAnimationViewModel : ViewModel<CollectionPackGrantedAnimationUIView, CollectionPackGrantedAnimationUIViewController>
{
    public override ViewId Id => ViewId.CollectionsPackGrantedAnimation;

    /// <summary>The pack before an upgrade, or none.</summary>
    public string? PackGrantedBeforeModifier { get; init; }

    /// <summary>The pack shown, one of it.</summary>
    public CollectionsPackItem? Pack { get; init; }
}
