using Engine.UI.Templates;
using Vuzizo.App.Widgets.Tutorial;

namespace Vuzizo.Collection.Tutorial;

/// <summary>The collection tutorial's pages, each made from the template of its page in the look for an album with chips or without.</summary>
public sealed class CollectionTutorialList : TutorialPageList<CollectionTutorialPageView, CollectionTutorialPageModel>
{
    /// <summary>The page templates for an album that pays chips, one per page index.</summary>
    public IReadOnlyList<ViewTemplate> RewardPageTemplates { get; set; } = [];

    /// <summary>The page templates for an album without chips, one per page index.</summary>
    public IReadOnlyList<ViewTemplate> NoRewardPageTemplates { get; set; } = [];

    protected override ViewTemplate TemplateFor(CollectionTutorialPageModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        var templates = model.HasAlbumRewards ? RewardPageTemplates : NoRewardPageTemplates;
        if (model.PageIndex < 0 || model.PageIndex >= templates.Count)
        {
            throw new InvalidOperationException(
                $"{this} has no template for page {model.PageIndex} of an album {(model.HasAlbumRewards ? "with" : "without")} rewards ({templates.Count} templates).");
        }

        return templates[model.PageIndex];
    }

    protected override bool Shows(CollectionTutorialPageView page, CollectionTutorialPageModel model) => page.CanDisplayModel(model);

    protected override void Prepare(CollectionTutorialPageView page, CollectionTutorialPageModel model)
    {
        page.PageIndex = model.PageIndex;
        page.HasAlbumRewards = model.HasAlbumRewards;
    }

    protected override int PageNumber(CollectionTutorialPageModel model) => model.PageIndex;
}
