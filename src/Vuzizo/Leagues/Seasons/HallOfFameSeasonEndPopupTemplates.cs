using System.Numerics;
using Engine.UI.Scene;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;
using Vuzizo.Popups;

namespace Vuzizo.Leagues.Seasons;

/// <summary>
/// The hall-of-fame season-end popup's template: a popup panel headed "Hall of fame" with the round close button, a
/// "…" while loading, the lines in a column and the line under them in the button band.
/// </summary>
public static class HallOfFameSeasonEndPopupTemplates
{
    public const string TitleKey = "leagues.hallOfFame.seasonEnd.title";

    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<HallOfFameSeasonEndPopupModel, HallOfFameSeasonEndPopupUIView, HallOfFameSeasonEndPopupUIViewController>()
            .Template(Build)
            .OpenedBy(ViewId.HallOfFameSeasonEndPopup);

    private static HallOfFameSeasonEndPopupParts Build(HallOfFameSeasonEndPopupUIView view)
    {
        var frame = PopupBlocks.Frame(view);
        PopupBlocks.Text(frame.Title).WithKey(TitleKey);
        var spinner = Ui.Stretched(frame.Content, "Spinner");
        Ui.Text(spinner, "…", TextStyle.Heading);
        var list = Ui.Stretched(frame.Content, "WinnerList");
        Ui.Column(list, Spacing.XS, new Engine.Geometry.Padding(0, 0, 0, 0)).ChildAlignment = Engine.UI.Layout.TextAnchor.UpperCenter;
        list.SetActive(false);
        var subTextBox = Ui.Box(frame.Buttons, "SubText", new Vector2(Shapes.PopupSize.X - 2 * Spacing.XL, 48), new Vector2(0.5f));
        Ui.Prefer(subTextBox, Shapes.PopupSize.X - 2 * Spacing.XL, 48);
        var subText = PopupBlocks.Text(subTextBox, TextStyle.BodyMuted, "Text");
        return new HallOfFameSeasonEndPopupParts
        {
            CloseButton = view.CloseButtonElement!,
            Spinner = spinner,
            WinnerList = list,
            SubText = subText,
        };
    }
}
