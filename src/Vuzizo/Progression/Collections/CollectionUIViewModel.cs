/*
 * Ties the Collections view id to the collection view and controller, with no parameters added.
 */
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Progression.Collections;

/// <summary>Opens the Collections screen.</summary>
public class CollectionUIViewModel : ViewModel<CollectionUIView, CollectionUIViewController>
{
    public override ViewId Id => ViewId.Collections;
}
