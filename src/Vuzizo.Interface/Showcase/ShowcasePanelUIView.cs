using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;

namespace Vuzizo.Interface.Showcase;

/// <summary>The showcase's slide panel: the side-panel frame with a text and a button that opens a popup over it.</summary>
public sealed class ShowcasePanelUIView : UIViewSlideTransition, IBuiltView<ShowcasePanelParts>
{
    private ViewParts<ShowcasePanelParts> _parts;

    public PopupParts Frame => _parts.Of(this).Frame;

    public Button PopupButton => _parts.Of(this).PopupButton;

    public void Build(ShowcasePanelParts parts) => _parts.Set(parts, this);

    /// <summary>Slides away, then goes: opened from a view model, the panel is not kept.</summary>
    public override void Escape()
    {
        Hide(true, () => Node.Destroy());
        if (PlayAnimationSound)
        {
            AudioManager.Play(ViewSound.PopupOut);
        }
    }

    internal static ShowcasePanelParts Template(ShowcasePanelUIView view)
    {
        var frame = SlidePanelFrame.Build(view, "Side panel");
        Ui.Text(frame.Content, ShowcaseSamples.PanelText, TextStyle.Body, name: "Message");
        var popupButton = Ui.Button(frame.Buttons, "Open a popup", ButtonKind.Primary);
        view.ViewName = "showcase.panel";
        return new ShowcasePanelParts { Frame = frame, PopupButton = popupButton };
    }
}
