using Engine.Injection;
using Engine.UI.Input;
using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.Interface.Elements;

/// <summary>Makes the label on its own object a touch target whose links open on a tap; a tap outside any link does nothing.</summary>
public sealed class HypertextLinkHelper : Component, IPointerClickHandler
{
    private Label? _label;

    [Inject]
    public IUrlOpener PlatformManager { get; set; } = null!;

    public void OnPointerClick(PointerEventData e)
    {
        if (_label is not null)
        {
            TextLinks.OpenAt(_label, e.Position, PlatformManager, nameof(HypertextLinkHelper));
        }
    }

    protected override void Awake()
    {
        _label = Node.GetComponent<Label>();
        if (_label is not null)
        {
            _label.RaycastTarget = true;
        }
    }
}
