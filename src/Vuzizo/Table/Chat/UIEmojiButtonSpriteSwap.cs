using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.Table.Chat;

/// <summary>A panel button whose picture is darkened by a shade while it cannot be pressed.</summary>
public class UIEmojiButtonSpriteSwap : Button
{
    public Node? ButtonShade { get; set; }

    protected override void Awake()
    {
        base.Awake();
        OnStateTransition.AddListener(change => ButtonShade?.SetActive(change.State == SelectionState.Disabled));
    }
}
