using Engine.UI.Scene;

namespace Vuzizo.Interface.Widgets;

/// <summary>A tab of the development menu, titled with the name of its id.</summary>
public sealed class DevelopmentTabUIElement : TabUIElement
{
    public DevelopmentTabUIElementId Id { get; set; }

    /// <summary>The tab's own rectangle, taken when it is created.</summary>
    public RectTransform? Rect { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        if (Text is { } text)
        {
            text.Text = Id.ToString();
        }

        Rect = Transform;
    }
}
