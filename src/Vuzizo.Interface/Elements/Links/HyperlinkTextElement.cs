using Engine.Injection;
using Engine.UI.Input;

namespace Vuzizo.Interface.Elements;

/// <summary>A text element whose links open on a tap (only https and mailto addresses); a tap outside any link opens nothing.</summary>
public sealed class HyperlinkTextElement : TextElement, IPointerClickHandler
{
    [Inject]
    public IUrlOpener PlatformManager { get; set; } = null!;

    public void OnPointerClick(PointerEventData e)
    {
        if (Text is { } label)
        {
            TextLinks.OpenAt(label, e.Position, PlatformManager, nameof(HyperlinkTextElement));
        }
    }
}
