using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;
using Vuzizo.Popups;

namespace Vuzizo.Collection;

/// <summary>The collection intro popup: a title, a message, the album's icon and a portrait, and one confirm button.</summary>
public partial class CollectionIntroPopupUIView : PopupUIView, IBuiltView<CollectionIntroPopupParts>
{
    private ViewParts<CollectionIntroPopupParts> _parts;

    public LoaderImageElement IconImageElement => Parts.IconImageElement;

    public LoaderImageElement PortraitImageElement => Parts.PortraitImageElement;

    public TextButtonElement ConfirmButtonElement => Parts.ConfirmButtonElement;

    public TextElement MessageTextElement => Parts.MessageTextElement;

    public TextElement TitleTextElement => Parts.TitleTextElement;

    private CollectionIntroPopupParts Parts => _parts.Of(this);

    public void Build(CollectionIntroPopupParts parts) => _parts.Set(parts, this);
}
