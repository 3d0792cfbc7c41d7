using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.App.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Collection.Duplicates;

/// <summary>
/// The duplicates tutorial's template: a popup panel headed by the duplicates' title, its page telling how duplicate
/// points fill the bar and what the box gives (with a line on the album's chips when the album pays some), and the
/// OK button.
/// </summary>
public static class CollectionDuplicatesTutorialTemplates
{
    public const string PageKey = "collection.duplicates.tutorial.page";
    public const string RewardsKey = "collection.duplicates.tutorial.rewards";

    /// <summary>
    /// Opened only by the album screen before the first visit of the duplicates, with the duplicates screen to follow:
    /// opened by its id it would have nothing to lead into.
    /// </summary>
    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<CollectionDuplicatesTutorialModel, CollectionDuplicatesTutorialUIView, CollectionDuplicatesTutorialUIViewController>()
            .Template(Build);

    private static CollectionDuplicatesTutorialParts Build(CollectionDuplicatesTutorialUIView view)
    {
        var root = view.Node;
        var group = root.AddComponent<CanvasGroup>();
        var parts = PopupFrame.Build(root, string.Empty, Shapes.PopupSize);
        InventoryUi.Keyed(parts.Title).WithKey(CollectionDuplicatesTemplates.TitleKey);
        var rewards = Page(parts.Content, CollectionDuplicatesTutorialUIView.RewardsPage, withRewards: true);
        var plain = Page(parts.Content, CollectionDuplicatesTutorialUIView.NoRewardsPage, withRewards: false);
        var pages = InventoryUi.Looks(root, "Pages", new Layer(CollectionDuplicatesTutorialUIView.RewardsPage, rewards), new Layer(CollectionDuplicatesTutorialUIView.NoRewardsPage, plain));
        var next = Ui.Button(parts.Buttons, string.Empty, ButtonKind.Primary, name: "NextButton");
        var nextElement = ButtonElement.Attach<TextButtonElement>(next);
        nextElement.TextElement = InventoryUi.Keyed(next.Node.GetComponentInChildren<Label>()!);
        return new CollectionDuplicatesTutorialParts { CloseButton = parts.Close, NextButton = nextElement, CanvasGroup = group, Pages = pages };
    }

    // The page text and the chips line form one block in the middle of the panel, the line right under the text, so
    // that the two read together rather than at the panel's two ends.
    private const float PageTextHeight = 96;
    private const float RewardsHeight = 48;

    private static Node Page(Node content, string name, bool withRewards)
    {
        var page = Ui.Stretched(content, name);
        var width = Shapes.PopupSize.X - 4 * Spacing.XL;
        var textOffset = withRewards ? RewardsHeight / 2 : 0;
        var text = InventoryUi.Text(page, "Text", new Vector2(width, PageTextHeight), new Vector2(0.5f), new Vector2(0, textOffset), TextStyle.Body, wrap: true).WithKey(PageKey);
        text.Text!.Wrapping = Engine.UI.Text.TextWrapping.Wrap;
        if (withRewards)
        {
            var below = textOffset - (PageTextHeight + RewardsHeight) / 2;
            InventoryUi.Text(page, "Rewards", new Vector2(width, RewardsHeight), new Vector2(0.5f), new Vector2(0, below), TextStyle.Heading.WithSize(TypeScale.Body)).WithKey(RewardsKey);
        }

        return page;
    }
}
