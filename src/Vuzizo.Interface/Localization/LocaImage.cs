using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.Interface.Localization;

/// <summary>
/// Shows on the image of its own node the picture set for the language whose texts are in use, at the picture's
/// native size, and chooses again whenever the texts change. No setting for the language: no picture.
/// </summary>
public sealed class LocaImage : Component
{
    private readonly List<LocaImageSetting> _images = [];
    private Image? _image;
    private readonly UpdatedSubscription _subscription;

    // Required of the container that injects the image, but null until then, and in a picture built in code outside
    // a container, which chooses through the app's manager.
    [Inject]
    private ILocalizationManager? _localization;

    public LocaImage() => _subscription = new UpdatedSubscription(LocalizationChanged);

    /// <summary>The pictures by language, walked in order.</summary>
    public List<LocaImageSetting> Images => _images;

    /// <summary>Uses <paramref name="manager"/> instead of the injected or app-wide one.</summary>
    public void UseLocalization(ILocalizationManager manager) => _localization = manager ?? throw new ArgumentNullException(nameof(manager));

    public void SetImage()
    {
        _image ??= Node.GetComponent<Image>();
        if (_image is null)
        {
            return;
        }

        var language = Localization.Language;
        var setting = _images.FirstOrDefault(s => s.LanguageKey == language);
        _image.Sprite = setting?.Sprite;
        if (setting?.Sprite is not null)
        {
            _image.SetNativeSize();
        }
    }

    /// <summary>The handler of the manager's updated event.</summary>
    public void LocalizationChanged(LocalizationUpdatedArgs args) => SetImage();

    private ILocalizationManager Localization => _localization ?? LocalizationManager.Instance;

    protected override void Start()
    {
        _subscription.Start(Localization);
        SetImage();
    }

    protected override void OnDestroy() => _subscription.Stop();
}
