using Engine.Tweening;

namespace Vuzizo.Interface.Widgets;

/// <summary>The fortune-wheel button: its label gives way to a spinning loader while the wheel is being fetched.</summary>
public sealed class FortuneWheelButtonElement : TextButtonElement
{
    private Tween? _spin;

    public LoaderImageElement? LoaderImageElement { get; set; }

    public bool IsActivated { get; private set; }

    public void Activate()
    {
        IsActivated = true;
        LoaderImageElement?.Node.SetActive(true);
        TextElement?.Node.SetActive(false);
        _spin = Spinner.Restart(_spin, LoaderImageElement?.Image);
    }

    public void Deactivate()
    {
        IsActivated = false;
        TweenEndings.Stop(_spin);
        LoaderImageElement?.Node.SetActive(false);
        TextElement?.Node.SetActive(true);
    }

    protected override void OnDestroy() => TweenEndings.Stop(_spin);
}
