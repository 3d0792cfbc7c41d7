/*
 * Ties the CollectionDuplicates view id to its view and controller types and adds no parameters.
 */
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Progression.Collections;

/// <summary>Opens the CollectionDuplicates screen.</summary>
public class CollectionDuplicatesUIViewModel : ViewModel<CollectionDuplicatesUIView, CollectionDuplicatesUIViewController>
{
    public override ViewId Id => ViewId.CollectionDuplicates;
}
