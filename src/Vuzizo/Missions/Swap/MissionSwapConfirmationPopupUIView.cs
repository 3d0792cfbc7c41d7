using Engine.UI.Scene;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;
using Vuzizo.Popups;

namespace Vuzizo.Missions;

/// <summary>
/// The swap confirmation's view: a small popup whose panel zooms in over the darkening veil in 0.4 s (out-back, the
/// veil out-quart) and away in 0.2 s (in-back), as the inventory item popup does.
/// </summary>
public partial class MissionSwapConfirmationPopupUIView : PopupUIView, IBuiltView<MissionSwapConfirmationPopupParts>
{
    private ViewParts<MissionSwapConfirmationPopupParts> _parts;

    public TextElement TitleTextElement => Parts.TitleTextElement;

    public TextElement DescriptionTextElement => Parts.DescriptionTextElement;

    public TextElement InfoTextElement => Parts.InfoTextElement;

    public Node InfoBlock => Parts.InfoBlock;

    public TextButtonElement CancelButtonElement => Parts.CancelButtonElement;

    public TextButtonElement ConfirmButtonElement => Parts.ConfirmButtonElement;

    private MissionSwapConfirmationPopupParts Parts => _parts.Of(this);

    public void Build(MissionSwapConfirmationPopupParts parts) => _parts.Set(parts, this);
}
