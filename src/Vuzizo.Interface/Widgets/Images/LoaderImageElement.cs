using Engine.Promises;
using Engine.Tweening;
using Engine.UI.Sprites;
using Engine.UI.Widgets;
using Framework.Core.V1;
using Pelorin.AssetManager;
using Pelorin.AssetManager.Api;

namespace Vuzizo.Interface.Widgets;

/// <summary>
/// A picture that shows a spinner while it loads. Every <see cref="Activate"/> starts a new generation and returns the
/// callback its load answers with: a late answer of an older load never overwrites a newer one. A load that fails
/// stops the spinner and leaves the picture the template gave the image.
/// </summary>
public class LoaderImageElement : ImageElement
{
    private Tween? _loaderTween;
    private byte _activationId;

    /// <summary>The spinner; template validation takes the first image among the children (this object included) that is not <see cref="ImageElement.Image"/>.</summary>
    public Image? LoaderImage { get; set; }

    public bool IsActivated { get; private set; }

    /// <summary>A label set in the template, for the screens; the element does not read it.</summary>
    public string Identifier { get; set; } = string.Empty;

    /// <summary>The current generation, counted modulo 256.</summary>
    public byte ActivationId => _activationId;

    /// <summary>Hides the picture, spins the loader and returns the callback that shows the picture of this generation.</summary>
    public Action<Sprite?> Activate()
    {
        IsActivated = true;
        if (Image is { } image)
        {
            image.Enabled = false;
        }

        if (LoaderImage is { } loader)
        {
            loader.Enabled = true;
        }

        AnimateLoader();
        var id = unchecked(++_activationId);
        return picture => FinalizeInternal(picture, id);
    }

    /// <summary>Shows <paramref name="picture"/> when <paramref name="id"/> is still the current generation of an activated element.</summary>
    public void FinalizeInternal(Sprite? picture, byte id)
    {
        if (IsCurrent(id))
        {
            Finalize(picture);
        }
    }

    /// <summary>Shows the picture and stops the loader; an element that is not loading stays as it is.</summary>
    public void Finalize(Sprite? picture)
    {
        if (!IsActivated)
        {
            return;
        }

        if (Image is { } image)
        {
            image.Sprite = picture;
        }

        StopLoading();
    }

    /// <summary>Loads a picture of the app's own assets by identifier into the image.</summary>
    public IPromise<Sprite> Load(IAssetManager assets, string identifier)
    {
        ArgumentNullException.ThrowIfNull(assets);
        return Follow(assets.Get<Sprite>(identifier), identifier);
    }

    /// <summary>Loads a picture named by server data (an avatar, an offer's picture): only an absolute https address is loaded.</summary>
    public IPromise<Sprite> LoadFromServerData(IAssetManager assets, string identifier)
    {
        ArgumentNullException.ThrowIfNull(assets);
        return Follow(assets.GetFromServerData<Sprite>(identifier), identifier);
    }

    /// <summary>Finishes the running turn and spins the loader again.</summary>
    public void AnimateLoader() => _loaderTween = Spinner.Restart(_loaderTween, LoaderImage);

    public override void OnValidate()
    {
        base.OnValidate();
        LoaderImage ??= Node.GetComponentsInChildren<Image>(includeInactive: true).FirstOrDefault(i => i != Image);
    }

    protected override void Awake()
    {
        if (LoaderImage is { } loader)
        {
            loader.Node.SetActive(true);
            loader.Enabled = false;
        }
    }

    protected override void OnDestroy()
    {
        IsActivated = false;
        TweenEndings.Stop(_loaderTween);
    }

    private IPromise<Sprite> Follow(IPromise<Sprite> load, string identifier)
    {
        var show = Activate();
        var id = _activationId;
        load.Then(show, error =>
        {
            Log.Warn($"LoaderImageElement ## Could not load the picture {identifier}: {error.Message}");
            if (IsCurrent(id))
            {
                StopLoading();
            }
        });
        return load;
    }

    private bool IsCurrent(byte id) => IsActivated && id == _activationId && !IsDestroyed;

    private void StopLoading()
    {
        IsActivated = false;
        if (Image is { } image)
        {
            image.Enabled = true;
        }

        TweenEndings.Stop(_loaderTween);
        if (LoaderImage is { } loader)
        {
            loader.Enabled = false;
        }
    }
}
