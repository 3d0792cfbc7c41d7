/*
 * Registers the builder of the piggy-bank progress popup under its view and controller types. The
 * builder starts from the result popups' shared frame, places its own boxes in the frame's content
 * and button areas, and stores the resulting texts and bar on the view, through which they are
 * reached later. Text and fill amounts are left blank here.
 */
using System.Numerics;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;
using Vuzizo.Popups.Result;

namespace Vuzizo.Popups.PiggyBank;

/// <summary>The template of the piggy-bank progress popup: the title band, the subtitle, the piggy, the bar with its amount and the timer.</summary>
public static class PiggyBankTemplates
{
    /// <summary>
    /// Shared by the bar and the timer, which takes only the width, so both stay equally wide.
    /// </summary>
    private static readonly Vector2 BarSize = new(520, 44);

    public static void Register(TemplateRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.Add(ViewTemplates.Create<ResultPiggyBankProgressPopupUIView, ResultPiggyBankProgressPopupUIViewController>(Progress));
    }

    private static void Progress(ResultPiggyBankProgressPopupUIView view)
    {
        var parts = ResultTemplates.Frame(view, Shapes.PopupSize);
        view.TitleTextElement = PopupBlocks.Text(parts.Title);
        // An XL margin is left on either side, so the width follows the popup's size.
        var subtitle = Ui.Box(parts.Content, "Subtitle", new Vector2(Shapes.PopupSize.X - 2 * Spacing.XL, 40), new Vector2(0.5f, 1));
        view.SubtitleTextElement = PopupBlocks.Text(subtitle, TextStyle.Body, "Text");

        var piggy = Ui.Box(parts.Content, "Piggy", new Vector2(120), new Vector2(0.5f), new Vector2(0, 24));
        Ui.Fill(piggy, Palette.CardRed.WithAlpha(0.85f), StyleSprites.Circle);
        // The slot is a child of the piggy, so it moves with it; the offset of -22 sets it below
        // the top edge.
        Ui.Fill(Ui.Box(piggy, "Slot", new Vector2(48, 10), new Vector2(0.5f, 1), new Vector2(0, -22)), Palette.Walnut, StyleSprites.Pill);

        var barNode = Ui.Box(parts.Content, "Bar", BarSize, new Vector2(0.5f, 0), new Vector2(0, 48));
        Ui.Fill(barNode, Palette.PaperShade, StyleSprites.Pill);
        var fill = Ui.Fill(Ui.Stretched(barNode, "Fill", 6), Palette.Gold, StyleSprites.White);
        // Filled horizontally, the image shows only the share in FillAmount while its box keeps
        // its full width; 0 starts the bar empty.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0;
        var bar = barNode.AddComponent<ProgressBarElement>();
        bar.ProgressBar = fill;
        bar.ProgressBarText = Ui.Text(barNode, string.Empty, TextStyle.Heading.WithSize(TypeScale.Body), name: "Amount");
        view.ProgressBarElement = bar;

        var timer = Ui.Box(parts.Buttons, "Timer", new Vector2(BarSize.X, Shapes.ButtonHeight), new Vector2(0.5f));
        view.TimerTextElement = PopupBlocks.Text(timer, TextStyle.BodyMuted, "Text");
    }
}
