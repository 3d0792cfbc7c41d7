/*
 * Ties the CollectionMyPacks view id to its view and controller types, with no parameters added.
 */
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Progression.Collections;

/// <summary>Opens the CollectionMyPacks screen.</summary>
public class CollectionMyPacksViewModel : ViewModel<CollectionMyPacksUIView, CollectionMyPacksUIViewController>
{
    public override ViewId Id => ViewId.CollectionMyPacks;
}
