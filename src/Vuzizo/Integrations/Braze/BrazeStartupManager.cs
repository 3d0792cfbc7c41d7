using Engine.Signals;

namespace Vuzizo.Integrations.Braze;

/// <summary>
/// What the native side of Braze delivers to the engine object "Braze": content cards and in-app messages as JSON.
/// Until the Braze manager has started, deliveries are held back (each in-app message once, in arrival order, and the
/// latest content cards) and <see cref="FlushCache"/> hands them on; after that they pass through at once.
/// </summary>
public sealed class BrazeStartupManager
{
    public const string ObjectName = "Braze";

    private readonly SignalBus _signalBus;
    private readonly List<string> _inAppMessageCache = [];
    private string _contentCardsCache = string.Empty;
    private bool _hasActiveCache = true;

    public BrazeStartupManager(SignalBus signalBus)
    {
        ArgumentNullException.ThrowIfNull(signalBus);
        _signalBus = signalBus;
    }

    public bool HasActiveCache => _hasActiveCache;

    /// <summary>Called by the native side with the content cards' JSON.</summary>
    public void OnContentCards(string text)
    {
        text ??= string.Empty;
        if (_hasActiveCache)
        {
            _contentCardsCache = text;
            return;
        }

        _signalBus.Fire(new BrazeStartupManagerOnContentCardsSignal { ContentCards = text });
    }

    /// <summary>Called by the native side with an in-app message's JSON.</summary>
    public void OnInAppMessage(string text)
    {
        text ??= string.Empty;
        if (_hasActiveCache)
        {
            if (!_inAppMessageCache.Contains(text, StringComparer.Ordinal))
            {
                _inAppMessageCache.Add(text);
            }

            return;
        }

        _signalBus.Fire(new BrazeStartupManagerOnInAppMessageSignal { InAppMessage = text });
    }

    /// <summary>Ends the holding back: the held in-app messages in arrival order, then the latest content cards.</summary>
    public void FlushCache()
    {
        _hasActiveCache = false;
        var messages = _inAppMessageCache.ToList();
        _inAppMessageCache.Clear();
        foreach (var message in messages)
        {
            _signalBus.Fire(new BrazeStartupManagerOnInAppMessageSignal { InAppMessage = message });
        }

        var cards = _contentCardsCache;
        _contentCardsCache = string.Empty;
        if (cards.Length > 0)
        {
            _signalBus.Fire(new BrazeStartupManagerOnContentCardsSignal { ContentCards = cards });
        }
    }
}
