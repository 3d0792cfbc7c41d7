namespace Vuzizo.Collection.Tutorial;

/// <summary>The root of one tutorial page's template: which page it shows and in which look.</summary>
public sealed class CollectionTutorialPageView : Engine.UI.Scene.Component
{
    public int PageIndex { get; set; }

    public bool HasAlbumRewards { get; set; }

    /// <summary>A page is reused only for a model of its own page in its own look.</summary>
    public bool CanDisplayModel(CollectionTutorialPageModel model) =>
        model is not null && model.PageIndex == PageIndex && model.HasAlbumRewards == HasAlbumRewards;
}
