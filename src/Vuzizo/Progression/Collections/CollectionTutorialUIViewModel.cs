/*
 * Ties the CollectionTutorial view id to its view and controller types, with no parameters added.
 */
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Progression.Collections;

/// <summary>Opens the CollectionTutorial screen.</summary>
public class CollectionTutorialUIViewModel : ViewModel<CollectionTutorialUIView, CollectionTutorialUIViewController>
{
    public override ViewId Id => ViewId.CollectionTutorial;
}
