using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;

namespace Vuzizo.Interface.Showcase;

/// <summary>The showcase's popup: the popup frame with a message, a secondary and a primary button; each closes it.</summary>
public sealed class ShowcasePopupUIView : UIViewZoomTransition, IBuiltView<ShowcasePopupParts>
{
    private ViewParts<ShowcasePopupParts> _parts;

    public PopupParts Frame => _parts.Of(this).Frame;

    public Button Later => _parts.Of(this).Later;

    public Button Ok => _parts.Of(this).Ok;

    public void Build(ShowcasePopupParts parts) => _parts.Set(parts, this);

    /// <summary>Zooms away, then goes: opened from a view model, the popup is not kept.</summary>
    public override void Escape()
    {
        if (PlayAnimationSound)
        {
            AudioManager.Play(ViewSound.PopupOut);
        }

        Hide(true, () => Node.Destroy());
    }

    internal static ShowcasePopupParts Template(ShowcasePopupUIView view)
    {
        var frame = PopupFrame.Build(view, "Popup");
        PopupFrame.Message(frame, ShowcaseSamples.PopupText);
        var later = Ui.Button(frame.Buttons, "Later", ButtonKind.Secondary);
        var ok = Ui.Button(frame.Buttons, "OK", ButtonKind.Primary);
        view.ViewName = "showcase.popup";
        return new ShowcasePopupParts { Frame = frame, Later = later, Ok = ok };
    }
}
