using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;

namespace Vuzizo.Table.Scores;

/// <summary>
/// One line of the end-of-round sheet: its text rises from below into place while it fades in, after a delay, and
/// fades out when the sheet goes. The item is created inactive and shown by its first text.
/// </summary>
public class UIEndScoreItem : Component
{
    public const float HiddenPosition = -50f;

    private readonly List<Tween> _slides = [];
    private readonly List<Tween> _fades = [];
    private bool _showing;
    private bool _created;

    /// <summary>The item's texts; the first is the one <see cref="ShowText"/> writes.</summary>
    public List<Label> Texts { get; } = [];

    public float AnimationDuration { get; set; } = 0.7f;

    public float HideAnimationDuration { get; set; } = 0.5f;

    /// <summary>The rectangles that slide.</summary>
    public List<RectTransform> Transforms { get; } = [];

    /// <summary>Writes <paramref name="text"/>, shows the item, and after <paramref name="delay"/> slides and fades it in.</summary>
    public void ShowText(string text, float delay)
    {
        ArgumentNullException.ThrowIfNull(text);
        EnsureCreated();
        if (Texts.Count > 0)
        {
            Texts[0].Text = text;
        }

        _showing = true;
        Node.SetActive(true);
        StopSlides();
        StopFades();
        foreach (var rect in Transforms)
        {
            rect.AnchoredPosition = rect.AnchoredPosition with { Y = HiddenPosition };
            _slides.Add(rect.DOAnchorPosY(0f, AnimationDuration).SetDelay(delay));
        }

        foreach (var label in Texts)
        {
            _fades.Add(label.DOFade(1f, AnimationDuration).SetDelay(delay));
        }
    }

    /// <summary>Fades the texts out after <paramref name="delay"/>, or puts the item out of sight at once; the item stays active.</summary>
    public virtual void Hide(float delay = 0f, bool animate = true)
    {
        StopSlides();
        if (!animate)
        {
            foreach (var rect in Transforms)
            {
                rect.AnchoredPosition = rect.AnchoredPosition with { Y = HiddenPosition };
            }
        }

        StopFades();
        foreach (var label in Texts)
        {
            if (animate)
            {
                _fades.Add(label.DOFade(0f, HideAnimationDuration).SetDelay(delay));
            }
            else
            {
                label.Alpha = 0f;
            }
        }
    }

    /// <summary>Takes every text's rectangle as a sliding one; derived items choose others.</summary>
    protected virtual void OnCreated()
    {
        foreach (var label in Texts)
        {
            Transforms.Add(label.Transform);
        }
    }

    /// <summary>Created hidden: an item first woken by its first text stays to show it.</summary>
    protected override void Awake()
    {
        EnsureCreated();
        if (!_showing)
        {
            Node.SetActive(false);
        }
    }

    protected override void OnDisable()
    {
        Hide(0f, animate: false);
        _showing = false;
        Node.SetActive(false);
    }

    protected void StopSlides()
    {
        foreach (var tween in _slides)
        {
            tween.Kill();
        }

        _slides.Clear();
    }

    protected void StopFades()
    {
        foreach (var tween in _fades)
        {
            tween.Kill();
        }

        _fades.Clear();
    }

    private void EnsureCreated()
    {
        if (!_created)
        {
            _created = true;
            OnCreated();
        }
    }
}
