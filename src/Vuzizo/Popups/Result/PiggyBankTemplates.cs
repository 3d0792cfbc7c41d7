/*
 * Declares the piggy-bank progress screen and builds its nodes on the frame shared through
 * ResultTemplates. Progress lays out the texts, the piggy, the bar and the timer, and gives the
 * piggy and the bar an animator each. The animators run on separate state tables, moved by
 * triggers whose names the view declares, so the piggy and the bar have to be triggered
 * separately. All transitions lead towards Full and none leads back to Idle.
 */
using System.Numerics;
using Engine.Tweening;
using Engine.UI.Animation;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups.Result;

/// <summary>The template of the piggy-bank progress popup: the title band, the subtitle, the piggy, the bar with its amount and the timer.</summary>
public static class PiggyBankTemplates
{
    public const string IdleState = "Idle";
    public const string BecomesFullState = "BecomesFull";
    public const string FullState = "Full";

    private static readonly Vector2 BarSize = new(520, 44);

    /// <summary>The piggy-bank progress between the result and the player result, opened by its id.</summary>
    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<ResultPiggyBankProgressPopupUIViewModel, ResultPiggyBankProgressPopupUIView, ResultPiggyBankProgressPopupUIViewController>()
            .Template(Progress).OpenedBy(ViewId.ResultPiggyBankProgressPopup);

    /// <summary>The piggy: still, jumping when the game fills it, and swelling once it is full.</summary>
    private static AnimatorController PiggyStates(RectTransform piggy)
    {
        // Full is reached in two ways: IsFullTrigger goes there straight from Idle, while
        // BecomesFullTrigger plays the single jump first. Each motion lasts as long as its state
        // (0.6 and 1.2), so change both numbers together. Motions are passed as functions, so
        // building the table starts no tween.
        var states = new AnimatorController("Piggy")
            .AddTrigger(ResultPiggyBankProgressPopupUIView.IsFullTrigger)
            .AddTrigger(ResultPiggyBankProgressPopupUIView.BecomesFullTrigger)
            .AddState(IdleState, 1f, loop: true)
            .AddState(BecomesFullState, 0.6f, motion: () => piggy.DOPunchScale(new Vector2(0.35f), 0.6f, 4, 0.5f))
            .AddState(FullState, 1.2f, loop: true, motion: () => piggy.DOPunchScale(new Vector2(0.08f), 1.2f, 2, 0f).SetLoops(-1));
        states.AddTransition(IdleState, FullState).WhenTrigger(ResultPiggyBankProgressPopupUIView.IsFullTrigger);
        states.AddTransition(IdleState, BecomesFullState).WhenTrigger(ResultPiggyBankProgressPopupUIView.BecomesFullTrigger);
        // Needs no trigger: when the 0.6 of the jump is over, the piggy goes on to the swelling by
        // itself.
        states.AddTransition(BecomesFullState, FullState).AfterExitTime();
        return states;
    }

    /// <summary>The bar: still, then pulsing once the bank is full.</summary>
    private static AnimatorController BarStates(RectTransform bar)
    {
        // A single trigger takes the bar from still to pulsing; unlike the piggy, it has no state
        // for the moment of filling up.
        var states = new AnimatorController("PiggyBar")
            .AddTrigger(ResultPiggyBankProgressPopupUIView.BarFullTrigger)
            .AddState(IdleState, 1f, loop: true)
            .AddState(FullState, 0.8f, loop: true, motion: () => bar.DOPunchScale(new Vector2(0.06f), 0.8f, 2, 0f).SetLoops(-1));
        states.AddTransition(IdleState, FullState).WhenTrigger(ResultPiggyBankProgressPopupUIView.BarFullTrigger);
        return states;
    }

    private static ResultPiggyBankProgressPopupParts Progress(ResultPiggyBankProgressPopupUIView view)
    {
        var parts = ResultTemplates.Frame(view, Shapes.PopupSize);
        var title = PopupBlocks.Text(parts.Title);
        // As wide as the popup less an XL margin on either side, and hung from the top centre of
        // the content.
        var subtitle = Ui.Box(parts.Content, "Subtitle", new Vector2(Shapes.PopupSize.X - 2 * Spacing.XL, 40), new Vector2(0.5f, 1));
        var subtitleText = PopupBlocks.Text(subtitle, TextStyle.Body, "Text");

        var piggy = Ui.Box(parts.Content, "Piggy", new Vector2(120), new Vector2(0.5f), new Vector2(0, 24));
        Ui.Fill(piggy, Palette.CardRed.WithAlpha(0.85f), StyleSprites.Circle);
        Ui.Fill(Ui.Box(piggy, "Slot", new Vector2(48, 10), new Vector2(0.5f, 1), new Vector2(0, -22)), Palette.Walnut, StyleSprites.Pill);
        // The visibility check is a function, so it reports the node's state when asked, not the
        // one during the build.
        var piggyAnimator = new Animator(PiggyStates(piggy.Transform), () => piggy.ActiveInHierarchy);

        var barNode = Ui.Box(parts.Content, "Bar", BarSize, new Vector2(0.5f, 0), new Vector2(0, 48));
        Ui.Fill(barNode, Palette.PaperShade, StyleSprites.Pill);
        var fill = Ui.Fill(Ui.Stretched(barNode, "Fill", 6), Palette.Gold, StyleSprites.White);
        // Progress is shown by how much of the image is drawn, not by resizing its node: a
        // FillAmount of 0.25 draws a quarter of the width. It starts at 0, so the bar is empty
        // until progress is set.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0;
        var bar = barNode.AddComponent<ProgressBarElement>();
        bar.ProgressBar = fill;
        // The amount starts as an empty text, and the bar element holds it together with the fill,
        // so both are reached through that one element.
        bar.ProgressBarText = Ui.Text(barNode, string.Empty, TextStyle.Heading.WithSize(TypeScale.Body), name: "Amount");
        var barAnimator = new Animator(BarStates(barNode.Transform), () => barNode.ActiveInHierarchy);

        // The timer takes the button area, with a button's height and the bar's width; this
        // template adds no button of its own.
        var timer = Ui.Box(parts.Buttons, "Timer", new Vector2(BarSize.X, Shapes.ButtonHeight), new Vector2(0.5f));
        return new ResultPiggyBankProgressPopupParts
        {
            ProgressBarElement = bar,
            TitleTextElement = title,
            SubtitleTextElement = subtitleText,
            TimerTextElement = PopupBlocks.Text(timer, TextStyle.BodyMuted, "Text"),
            PiggyTransitionAnimator = piggyAnimator,
            ProgressBarAnimator = barAnimator,
        };
    }
}
