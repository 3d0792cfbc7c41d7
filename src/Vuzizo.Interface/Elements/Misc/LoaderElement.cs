using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;

namespace Vuzizo.Interface.Elements;

/// <summary>The spinning loader: its "On" layer with the image turning once every two seconds while activated, its "Off" layer otherwise.</summary>
public sealed class LoaderElement : Component
{
    public const string LoaderOnLayer = "On";
    public const string LoaderOffLayer = "Off";

    /// <summary>Seconds of one turn.</summary>
    public const float TurnSeconds = 2f;

    private Tween? _spin;

    public bool IsActivated { get; private set; }

    public LayerComposition? LoaderLayerComposition { get; set; }

    public Image? LoaderImage { get; set; }

    public void Activate()
    {
        IsActivated = true;
        LoaderLayerComposition?.SetActiveLayer(LoaderOnLayer);
        AnimateLoader();
    }

    /// <summary>Completes a running turn, then turns the image clockwise by a full turn, from its rotation then, over and over.</summary>
    public void AnimateLoader()
    {
        _spin?.Complete();
        if (LoaderImage is not null)
        {
            _spin = LoaderImage.Transform.DORotateBy(-360f, TurnSeconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
        }
    }

    /// <summary>Stops the turn where it is and shows the "Off" layer; a loader that is not activated stays as it is.</summary>
    public void Deactivate()
    {
        if (!IsActivated)
        {
            return;
        }

        IsActivated = false;
        _spin?.Kill();
        LoaderLayerComposition?.SetActiveLayer(LoaderOffLayer);
    }

    protected override void Awake() => LoaderLayerComposition?.SetActiveLayer(LoaderOffLayer);

    protected override void OnDestroy()
    {
        IsActivated = false;
        _spin?.Kill();
    }
}
