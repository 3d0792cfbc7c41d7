/*
 * Ties ViewId.CollectionDuplicatesTutorial to its view and controller types, adding no data of its
 * own.
 */
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Progression.Collections;

/// <summary>Opens the CollectionDuplicatesTutorial screen.</summary>
public class CollectionDuplicatesTutorialModel : ViewModel<CollectionDuplicatesTutorialUIView, CollectionDuplicatesTutorialUIViewController>
{
    public override ViewId Id => ViewId.CollectionDuplicatesTutorial;
}
