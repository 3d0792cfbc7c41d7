using System.Globalization;
using Engine.Injection;
using Engine.UI.Scene;

namespace Vuzizo.Interface.Localization;

/// <summary>
/// Renders a text key with parameters and fixed texts around it into a label, and renders again whenever the
/// localization manager announces new texts, so that a language switch or the remote texts change every visible text
/// without the screens doing anything. Setting the key, a fixed text or the parameters renders at once, also before
/// the component has started.
/// </summary>
public abstract class LocaTextBase : Component
{
    private string? _localizationKey;
    private List<string> _parameters = [];
    private string? _preText;
    private string? _postText;
    private readonly UpdatedSubscription _subscription;

    // Required of the container that injects the text, but null until then: a text renders while its template
    // builds, and one built in code outside a container is never injected (see Localization).
    [Inject]
    private ILocalizationManager? _localization;

    protected LocaTextBase() => _subscription = new UpdatedSubscription(LocalizationChanged);

    /// <summary>The label's text; null when there is no label.</summary>
    public abstract string? Text { get; set; }

    public string? LocalizationKey
    {
        get => _localizationKey;
        set
        {
            _localizationKey = value;
            SetText();
        }
    }

    public string? PreText
    {
        get => _preText;
        set
        {
            _preText = value;
            SetText();
        }
    }

    public string? PostText
    {
        get => _postText;
        set
        {
            _postText = value;
            SetText();
        }
    }

    /// <summary>The format arguments, already text; never null.</summary>
    public IReadOnlyList<string> Parameters
    {
        get => _parameters;
        set
        {
            _parameters = value is null ? [] : [.. value];
            SetText();
        }
    }

    /// <summary>Render in upper case (culture-independent rules).</summary>
    public bool ToUpper { get; set; }

    /// <summary>Render in lower case; ignored when <see cref="ToUpper"/> is set.</summary>
    public bool ToLower { get; set; }

    /// <summary>
    /// The manager the texts come from: the injected one, else the app's <see cref="LocalizationManager.Instance"/>, which
    /// a text rendered while its template builds reads before it is injected.
    /// </summary>
    protected ILocalizationManager Localization => _localization ?? LocalizationManager.Instance;

    /// <summary>Uses <paramref name="manager"/> instead of the injected or app-wide one (templates built without a container).</summary>
    public void UseLocalization(ILocalizationManager manager) => _localization = manager ?? throw new ArgumentNullException(nameof(manager));

    /// <summary>
    /// Takes the arguments' texts in the device's culture, once (they are not converted again when the language
    /// changes); a list of the same length is overwritten in place, another length gets a new list.
    /// </summary>
    public virtual void SetParameters(params object?[]? args)
    {
        args ??= [];
        if (_parameters.Count == args.Length)
        {
            for (var i = 0; i < args.Length; i++)
            {
                _parameters[i] = ToText(args[i]);
            }
        }
        else
        {
            _parameters = args.Select(ToText).ToList();
        }

        SetText();
    }

    /// <summary>Stores the key; renders at once with <paramref name="update"/>, else the next render uses it.</summary>
    public void SetLocalizationKey(string? key, bool update = true)
    {
        _localizationKey = key;
        if (update)
        {
            SetText();
        }
    }

    /// <summary>Renders the pre-text, the key's text (or the bare parameters without a key) and the post-text into the label.</summary>
    public virtual void SetText()
    {
        string text;
        if (string.IsNullOrEmpty(_localizationKey))
        {
            text = (_preText ?? string.Empty) + string.Concat(_parameters) + (_postText ?? string.Empty);
        }
        else
        {
            var middle = _parameters.Count > 0
                ? Localization.GetLocalizedFormat(_localizationKey, _parameters.Cast<object?>().ToArray())
                : Localization.GetLocalized(_localizationKey);
            text = (_preText ?? string.Empty) + middle + (_postText ?? string.Empty);
        }

        if (ToUpper)
        {
            text = text.ToUpperInvariant();
        }
        else if (ToLower)
        {
            text = text.ToLowerInvariant();
        }

        Text = text;
    }

    /// <summary>
    /// The handler of the manager's updated event: renders again, also while the object is inactive, but not while the
    /// component itself is switched off (a text element showing plain text switches it off to keep its text).
    /// </summary>
    public void LocalizationChanged(LocalizationUpdatedArgs args)
    {
        if (Enabled)
        {
            SetText();
        }
    }

    protected override void Start()
    {
        _subscription.Start(Localization);
        SetText();
    }

    protected override void OnDestroy() => _subscription.Stop();

    private static string ToText(object? value) => value switch
    {
        null => string.Empty,
        IFormattable formattable => formattable.ToString(null, CultureInfo.CurrentCulture),
        _ => value.ToString() ?? string.Empty,
    };
}
