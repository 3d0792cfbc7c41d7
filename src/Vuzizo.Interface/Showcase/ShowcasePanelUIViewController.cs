/*
 * Connects the slide panel's popup button to the injected view manager, so that each click asks it
 * for a popup with a new view model.
 */
using Engine.Injection;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Interface.Showcase;

/// <summary>Opens the showcase popup from the panel's button.</summary>
public sealed class ShowcasePanelUIViewController : UIViewController<ShowcasePanelUIView>
{
    [Inject]
    private ViewManager ViewManager { get; set; } = null!;

    public override void Initialize()
    {
        base.Initialize();
        view.PopupButton.OnClick.AddListener(() => ViewManager.Create(new ShowcasePopupViewModel()));
    }
}
