using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Integrations.Ads.Screens;

/// <summary>The view every rewarded video plays through: a veil while the video loads and runs, and the stand-in advert when the app draws one itself.</summary>
public partial class RewardedAdUIView : AdUIView, IBuiltView<RewardedAdParts>
{
    private ViewParts<RewardedAdParts> _parts;

    public Image Veil => Parts.Veil;

    public TextElement LoadingTextElement => Parts.LoadingTextElement;

    public Node Advert => Parts.Advert;

    public Label SecondsLabel => Parts.SecondsLabel;

    public TextElement CountdownTextElement => Parts.CountdownTextElement;

    public Button CloseButton => Parts.CloseButton;

    private RewardedAdParts Parts => _parts.Of(this);

    public void Build(RewardedAdParts parts) => _parts.Set(parts, this);
}
