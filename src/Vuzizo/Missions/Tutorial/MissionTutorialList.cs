/*
 * Feeds the tutorial's page strip, using the page index as the key for everything. The index picks
 * the template, tells whether an existing page already shows a model, and gives the page its
 * number. PageTemplates has to be filled before a page is asked for, since an index outside it
 * throws.
 */
using Engine.UI.Templates;
using Vuzizo.App.Widgets.Tutorial;

namespace Vuzizo.Missions;

/// <summary>The missions tutorial's pages, one template per page in page order.</summary>
public sealed class MissionTutorialList : TutorialPageList<MissionTutorialPageView, MissionTutorialPageModel>
{
    /// <summary>The page templates, one per page in page order.</summary>
    public IReadOnlyList<ViewTemplate> PageTemplates { get; set; } = [];

    protected override ViewTemplate TemplateFor(MissionTutorialPageModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        return model.PageIndex >= 0 && model.PageIndex < PageTemplates.Count ? PageTemplates[model.PageIndex]
            : throw new InvalidOperationException($"{this} has no template for page {model.PageIndex}.");
    }

    protected override bool Shows(MissionTutorialPageView page, MissionTutorialPageModel model) => page.PageIndex == model.PageIndex;

    protected override void Prepare(MissionTutorialPageView page, MissionTutorialPageModel model)
    {
        // The index must be in place before Bind, which chooses the content by it and sets a page
        // up only once.
        page.PageIndex = model.PageIndex;
        page.Bind();
    }

    protected override int PageNumber(MissionTutorialPageModel model) => model.PageIndex;
}
