using Engine.Injection;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Interface.Showcase;

/// <summary>Opens the showcase's slide panel and popup from its buttons, through the view manager.</summary>
public sealed class ShowcaseUIViewController : UIViewController<ShowcaseUIView>
{
    [Inject]
    private ViewManager ViewManager { get; set; } = null!;

    public override void Initialize()
    {
        base.Initialize();
        view.PanelButton.OnClick.AddListener(() => ViewManager.Create(new ShowcasePanelViewModel()));
        view.PopupButton.OnClick.AddListener(() => ViewManager.Create(new ShowcasePopupViewModel()));
    }
}
