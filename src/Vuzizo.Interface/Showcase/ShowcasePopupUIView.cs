using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;

namespace Vuzizo.Interface.Showcase;

/// <summary>The showcase's popup: the popup frame with a message, a secondary and a primary button; each closes it.</summary>
public sealed class ShowcasePopupUIView : UIViewZoomTransition
{
    public PopupParts? Parts { get; set; }

    public Button? Later { get; set; }

    public Button? Ok { get; set; }

    /// <summary>Zooms away, then goes: opened from a view model, the popup is not kept.</summary>
    public override void Escape()
    {
        if (PlayAnimationSound)
        {
            AudioManager?.Play(ViewSound.PopupOut);
        }

        Hide(true, () => Node.Destroy());
    }

    internal static void Build(ShowcasePopupUIView view)
    {
        var parts = view.Parts = PopupFrame.Build(view, "Popup");
        PopupFrame.Message(parts, ShowcaseSamples.PopupText);
        view.Later = Ui.Button(parts.Buttons, "Later", ButtonKind.Secondary);
        view.Ok = Ui.Button(parts.Buttons, "OK", ButtonKind.Primary);
        view.ViewName = "showcase.popup";
    }
}
