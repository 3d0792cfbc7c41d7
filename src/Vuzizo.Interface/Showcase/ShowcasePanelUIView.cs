using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;

namespace Vuzizo.Interface.Showcase;

/// <summary>The showcase's slide panel: the side-panel frame with a text and a button that opens a popup over it.</summary>
public sealed class ShowcasePanelUIView : UIViewSlideTransition
{
    public PopupParts? Parts { get; set; }

    public Button? PopupButton { get; set; }

    /// <summary>Slides away, then goes: opened from a view model, the panel is not kept.</summary>
    public override void Escape()
    {
        Hide(true, () => Node.Destroy());
        if (PlayAnimationSound)
        {
            AudioManager?.Play(ViewSound.PopupOut);
        }
    }

    internal static void Build(ShowcasePanelUIView view)
    {
        var parts = view.Parts = SlidePanelFrame.Build(view, "Side panel");
        Ui.Text(parts.Content, ShowcaseSamples.PanelText, TextStyle.Body, name: "Message");
        view.PopupButton = Ui.Button(parts.Buttons, "Open a popup", ButtonKind.Primary);
        view.ViewName = "showcase.panel";
    }
}
