using Engine.Tweening;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Interface.Widgets;

/// <summary>A text button that turns into a spinner while what it started is on its way.</summary>
public sealed class LoaderTextButtonElement : TextButtonElement
{
    public const string LoaderOnLayer = "On";
    public const string LoaderOffLayer = "Off";

    private Tween? _spin;

    public LayerComposition? LoaderLayerComposition { get; set; }

    public Image? LoaderImage { get; set; }

    public bool IsActivated { get; private set; }

    public void Activate()
    {
        IsActivated = true;
        LoaderLayerComposition?.SetActiveLayer(LoaderOnLayer);
        _spin = Spinner.Restart(_spin, LoaderImage);
    }

    /// <summary>Back to the label; a button that is not loading stays as it is.</summary>
    public void Deactivate()
    {
        if (!IsActivated)
        {
            return;
        }

        IsActivated = false;
        TweenEndings.Stop(_spin);
        LoaderLayerComposition?.SetActiveLayer(LoaderOffLayer);
    }

    protected override void Awake()
    {
        base.Awake();
        LoaderLayerComposition?.SetActiveLayer(LoaderOffLayer);
    }

    protected override void OnDestroy() => TweenEndings.Stop(_spin);
}
