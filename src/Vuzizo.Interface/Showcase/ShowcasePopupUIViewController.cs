using Vuzizo.Interface.Framework;

namespace Vuzizo.Interface.Showcase;

/// <summary>Closes the showcase popup from any of its buttons.</summary>
public sealed class ShowcasePopupUIViewController : UIViewController<ShowcasePopupUIView>
{
    public override void Initialize()
    {
        base.Initialize();
        view.Later.OnClick.AddListener(Escape);
        view.Ok.OnClick.AddListener(Escape);
        view.Frame.Close.OnClick.AddListener(Escape);
    }
}
