using Engine.Signals;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Widgets;

namespace Vuzizo.Interface.Elements;

/// <summary>One tab of a <see cref="RadioButtonGroup"/>: its background, label and tap target, and the index it reports when tapped.</summary>
public sealed class TabButton : Component
{
    public Image? Image { get; set; }

    public Label? Text { get; set; }

    public Button? Button { get; set; }

    public Sprite? ActiveSprite { get; set; }

    public Sprite? InactiveSprite { get; set; }

    /// <summary>The tab's index: reported on a tap and used for selection.</summary>
    public int Index { get; set; }

    /// <summary>The badge on the tab, optional.</summary>
    public Node? NotificationElement { get; set; }

    /// <summary>The tab's identifier, given by the screen.</summary>
    public string? Id { get; set; }

    /// <summary>Raised with <see cref="Index"/> on every tap.</summary>
    public Signal<int> OnStateChanged { get; } = new();

    /// <summary>The selected look, drawn above the other tabs; the tab stays tappable unless <paramref name="inActiveAfterPressed"/>.</summary>
    public void SetSelected(bool inActiveAfterPressed)
    {
        Look(ActiveSprite, TabColors.HighlightedTabButtonTextColor);
        if (Button is not null)
        {
            Button.Interactable = !inActiveAfterPressed;
        }
    }

    /// <summary>The look of a tab that is not selected, tappable, moved to the end of its siblings.</summary>
    public void SetNotSelected()
    {
        Look(InactiveSprite, TabColors.RegularTabButtonTextColor);
        if (Button is not null)
        {
            Button.Interactable = true;
        }
    }

    public void OnButtonPressed() => OnStateChanged.Invoke(Index);

    protected override void Awake() => Button?.OnClick.AddListener(OnButtonPressed);

    private void Look(Sprite? sprite, Engine.Geometry.Color color)
    {
        if (Image is not null)
        {
            Image.Sprite = sprite;
        }

        if (Text is not null)
        {
            Text.Color = color;
        }

        Node.SetAsLastSibling();
    }
}
