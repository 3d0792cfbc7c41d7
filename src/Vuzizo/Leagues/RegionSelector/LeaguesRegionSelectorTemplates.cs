using System.Numerics;
using Engine.Geometry;
using Engine.UI.Recycling;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;
using Vuzizo.Leagues.RegionList;

namespace Vuzizo.Leagues.RegionSelector;

/// <summary>
/// The region selector's template: a popup panel headed "Choose your region" with the regions in a clipped list on
/// the left and, on the right, the chosen region's name under its label; the confirm button below; the round close
/// button on the corner (hidden until allowed); an invisible blocker over everything while taps are refused.
/// </summary>
public static class LeaguesRegionSelectorTemplates
{
    public const string TitleKey = "leagues.regionSelector.title";
    public const string SelectedLabelKey = "leagues.regionSelector.selected";
    public const string ConfirmKey = "leagues.regionSelector.confirm";

    private const float ListWidth = 400;

    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<LeaguesRegionSelectorUIViewModel, LeaguesRegionSelectorUIView, LeaguesRegionSelectorUIViewController>()
            .Template<LeaguesRegionSelectorParts>(Build)
            .WithTemplates(LeaguesRegionSelectorRowTemplate.Row)
            .OpenedBy(ViewId.LeaguesRegionSelector);

    private static LeaguesRegionSelectorParts Build(LeaguesRegionSelectorUIView view)
    {
        var frame = PopupFrame.Build(view.Node, string.Empty, Shapes.PopupSize);
        Localized(frame.Title).WithKey(TitleKey);

        // As high as the content area between the header and the confirm button, so that it covers neither.
        var listBox = Ui.Box(frame.Content, "Regions", new Vector2(ListWidth, 0), new Vector2(0, 0.5f), new Vector2(Spacing.L, 0));
        listBox.Transform.AnchorMin = Vector2.Zero;
        listBox.Transform.AnchorMax = new Vector2(0, 1);
        listBox.SetActive(false);
        Ui.Fill(listBox, Palette.PaperShade, StyleSprites.Panel, raycast: true);
        listBox.AddComponent<Mask>();
        var rows = Ui.Stretched(listBox, "Rows", Spacing.S);
        var list = listBox.AddComponent<LeaguesRegionSelectorList>();
        list.Parameters = new LeaguesRegionSelectorListParams
        {
            Viewport = listBox,
            Content = rows,
            listItem = LeaguesRegionSelectorRowTemplate.Row,
            DefaultItemSize = LeaguesRegionSelectorRowTemplate.Height,
            Spacing = Spacing.XS,
        };
        listBox.SetActive(true);

        var choice = Ui.Box(frame.Content, "Choice", new Vector2(Shapes.PopupSize.X - ListWidth - 3 * Spacing.L, 120), new Vector2(1, 0.5f), new Vector2(-Spacing.L, 0));
        choice.Transform.Pivot = new Vector2(1, 0.5f);
        var label = Localized(Ui.Text(Ui.Box(choice, "SelectedRegionLabel", new Vector2(choice.Transform.SizeDelta.X, 40), new Vector2(0.5f, 1)),
            string.Empty, TextStyle.BodyMuted)).WithKey(SelectedLabelKey);
        var selected = Localized(Ui.Text(Ui.Box(choice, "SelectedRegion", new Vector2(choice.Transform.SizeDelta.X, 64), new Vector2(0.5f, 0), new Vector2(0, Spacing.S)),
            string.Empty, TextStyle.Heading));

        var confirmButton = Ui.Button(frame.Buttons, string.Empty, ButtonKind.Primary, name: "Confirm");
        var confirm = ButtonElement.Attach<TextButtonElement>(confirmButton);
        confirm.TextElement = Localized(confirmButton.Node.GetComponentInChildren<Label>()!).WithKey(ConfirmKey);

        var blocker = Ui.Stretched(view.Node, "InputBlocker");
        Ui.Fill(blocker, Color.White.WithAlpha(0), raycast: true);
        return new LeaguesRegionSelectorParts
        {
            SelectedRegion = selected,
            SelectedRegionLabel = label,
            ConfirmButton = confirm,
            CloseButton = ButtonElement.Attach<ButtonElement>(frame.Close),
            CloseButtonContainer = frame.Close.Node,
            InputBlocker = blocker,
            RegionSelectorList = list,
        };
    }

    /// <summary>A text element on <paramref name="label"/> showing a key's text in the player's language.</summary>
    private static Interface.Elements.TextElement Localized(Label label)
    {
        label.Node.AddComponent<Interface.Localization.LocaRichTextLabel>();
        var element = label.Node.AddComponent<Interface.Elements.TextElement>();
        element.Text = label;
        return element;
    }
}
