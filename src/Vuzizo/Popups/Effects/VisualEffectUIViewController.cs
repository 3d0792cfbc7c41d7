using Engine.Signals;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Popups.Effects;

/// <summary>The controller of an overlay: it escapes, once, when its owner raises the close event.</summary>
public class VisualEffectUIViewController<TView> : UIViewController<TView>
    where TView : VisualEffectUIView
{
    private Signal? _closeEvent;

#pragma warning disable IDE1006 // The documented name.
    /// <summary>The overlay has escaped (by its close event or otherwise through <see cref="TriggerEscape"/>).</summary>
    public bool isEscaped { get; private set; }
#pragma warning restore IDE1006

    /// <summary>Listens to the close event of <paramref name="value"/>; nothing without one.</summary>
    public virtual void Apply(VisualEffectViewModelSnapshot? value)
    {
        if (value?.CloseEvent is { } close)
        {
            _closeEvent?.RemoveListener(TriggerEscape);
            _closeEvent = close;
            close.AddListener(TriggerEscape);
        }
    }

    /// <summary>The first call escapes the overlay; later calls do nothing.</summary>
    public void TriggerEscape()
    {
        if (isEscaped)
        {
            return;
        }

        isEscaped = true;
        Escape();
    }

    /// <summary>An escape by the back key counts too: a later close event finds the overlay gone.</summary>
    public override void Escape()
    {
        isEscaped = true;
        if (!view.IsDestroyed)
        {
            base.Escape();
        }
    }

    public override void Dispose()
    {
        _closeEvent?.RemoveListener(TriggerEscape);
        _closeEvent = null;
        base.Dispose();
    }
}
