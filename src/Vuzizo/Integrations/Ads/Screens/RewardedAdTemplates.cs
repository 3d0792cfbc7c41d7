using System.Numerics;
using Engine.UI.Scene;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Integrations.Ads.Screens;

/// <summary>
/// The rewarded-ad view's template: the popups' dark veil over the whole screen, catching every touch while a video
/// loads and runs, a chalk line while it loads, and the stand-in advert, a popup-like panel headed "Advert" whose felt
/// picture carries the seconds left in gold, with the countdown line below and the round close button on its corner.
/// A network's video draws itself over the app; only the stand-in of development builds needs the panel.
/// </summary>
public static class RewardedAdTemplates
{
    public const string TitleKey = "rewardedAd.title";
    public const string StandInKey = "rewardedAd.standIn";

    /// <summary>Opened by the screens that offer a rewarded video, with their task; no id opens it.</summary>
    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<RewardedAdViewModel, RewardedAdUIView, RewardedAdUIViewController>().Template(Build);

    private static RewardedAdParts Build(RewardedAdUIView view)
    {
        var root = view.Node;
        var parts = PopupFrame.Build(root, string.Empty, Shapes.PopupSize);
        var loading = Localized(Ui.Text(root, string.Empty, TextStyle.OnFelt, name: "Loading"));
        Localized(parts.Title).WithKey(TitleKey);

        var picture = Ui.Stretched(parts.Content, "Picture");
        Ui.Fill(picture, Palette.FeltDark, StyleSprites.Panel);
        var line = Ui.Box(picture, "StandIn", new Vector2(Shapes.PopupSize.X - 4 * Spacing.XL, 48), new Vector2(0.5f, 1), new Vector2(0, -Spacing.M));
        Localized(Ui.Text(line, string.Empty, TextStyle.OnFelt.WithSize(TypeScale.Label), name: "StandInText")).WithKey(StandInKey);
        var seconds = Ui.Text(picture, string.Empty, TextStyle.Display.WithColor(Palette.Gold), name: "Seconds");
        seconds.Transform.AnchoredPosition = new Vector2(0, -Spacing.M);
        var countdown = Localized(Ui.Text(parts.Buttons, string.Empty, TextStyle.Heading, name: "Countdown"));
        return new RewardedAdParts
        {
            Veil = parts.Scrim,
            LoadingTextElement = loading,
            Advert = parts.Panel,
            SecondsLabel = seconds,
            CountdownTextElement = countdown,
            CloseButton = parts.Close,
        };
    }

    /// <summary>A text element over <paramref name="label"/> that shows a key's text in the player's language.</summary>
    private static TextElement Localized(Label label)
    {
        label.Node.AddComponent<LocaRichTextLabel>();
        var element = label.Node.AddComponent<TextElement>();
        element.Text = label;
        return element;
    }
}
