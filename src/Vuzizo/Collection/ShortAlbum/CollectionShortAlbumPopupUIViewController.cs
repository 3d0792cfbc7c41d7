using Engine.Injection;
using Engine.Logging;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups;

namespace Vuzizo.Collection.ShortAlbum;

/// <summary>
/// The short-album popup: its start page tells whether the albums on offer pay rewards, its second page shows one tile
/// per choice (tiles beyond the choices hidden) and the time left of the current album; a choice starts that album
/// and, once the server agreed, opens the album screen in its place. Only one choice can be made. It closes by
/// itself when the current album has expired.
/// </summary>
public class CollectionShortAlbumPopupUIViewController : PopupUIViewController<CollectionShortAlbumPopupUIView>, ITickable
{
    public const string SubTextKey = "collection.shortAlbum.popup1.subtext";
    public const string SubTextNoRewardKey = "collection.shortAlbum.popup1.subtext.noReward";
    public const string TimeKey = "collection.shortAlbum.popup2.time";
    public const string ExpiryTimeKey = "collection.shortAlbum.popup2.expiryTime";

    private ShortAlbumChoiceInfo? shortAlbumChoiceInfo;
    private bool hasRewards;
    private DateTime albumEndDate = DateTime.MinValue;
    private DateTime albumExpiryDate = DateTime.MinValue;
    private bool hasEscaped;
    private bool isDisposed;

    [Inject]
    public CollectionManager CollectionManager { get; set; } = null!;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    [Inject]
    public ServerTiming ServerTiming { get; set; } = null!;

    public bool HasRewards => hasRewards;

    public override void Initialize()
    {
        base.Initialize();
        view.StartButton.Button?.OnClick.AddListener(OnShow2ndPage);
    }

    /// <summary>The plain view apply: this popup takes no popup parameters, only the collection's offer.</summary>
    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        shortAlbumChoiceInfo = CollectionManager.GetShortAlbumChoiceInfo();
        hasRewards = shortAlbumChoiceInfo?.choices?.Any(c => c?.albumRewards is { Count: > 0 }) == true;
        view.SubLineTextElement.SetLocaleKey(hasRewards ? SubTextKey : SubTextNoRewardKey);
        view.Layers.SetActiveLayer(hasRewards ? CollectionShortAlbumPopupUIView.StartLayer : CollectionShortAlbumPopupUIView.StartNoRewardLayer);
        albumEndDate = CollectionManager.AlbumEndDate;
        albumExpiryDate = CollectionManager.AlbumExpiryDate;
    }

    /// <summary>The start button: the page of album choices.</summary>
    public void OnShow2ndPage()
    {
        PlayClick();
        view.Layers.SetActiveLayer(CollectionShortAlbumPopupUIView.AlbumSelectionLayer);
        InitChoices();
    }

    /// <summary>Tile i shows choice i; tiles beyond the choices are hidden, choices beyond the tiles are not shown.</summary>
    public void InitChoices()
    {
        var choices = shortAlbumChoiceInfo?.choices ?? [];
        for (var i = 0; i < view.ChoiceElements.Count; i++)
        {
            var tile = view.ChoiceElements[i];
            var shown = i < choices.Count && choices[i] is not null;
            tile.Node.SetActive(shown);
            if (!shown)
            {
                continue;
            }

            tile.SetChoice(choices[i]);
            tile.OnChoiceSelectedSignal.RemoveListener(OnChoiceMade);
            tile.OnChoiceSelectedSignal.AddListener(OnChoiceMade);
        }
    }

    /// <summary>Starts the chosen album, after which no other choice can be made; once started the album screen takes the popup's place.</summary>
    public void OnChoiceMade(ShortAlbumChoice choice)
    {
        ArgumentNullException.ThrowIfNull(choice);
        EngineConsole.Log("## OnChoiceMade ## ==> " + choice.shortAlbumId);
        PlayClick();
        RemoveListener();
        CollectionManager.StartShortAlbum(choice.shortAlbumId, () =>
        {
            if (isDisposed)
            {
                return;
            }

            ViewManager.Create(new CollectionUIViewModel());
            Escape();
        }, null);
    }

    /// <summary>Disconnects the start button and every tile, so that nothing more can be chosen.</summary>
    public void RemoveListener()
    {
        view.StartButton.Button?.OnClick.RemoveListener(OnShow2ndPage);
        foreach (var tile in view.ChoiceElements)
        {
            tile.OnChoiceSelectedSignal.RemoveAllListeners();
        }
    }

    /// <summary>The time left of the current album, then of its closing; an expired (or missing) album closes the popup.</summary>
    public void Tick()
    {
        if (isDisposed || hasEscaped || view.IsDestroyed)
        {
            return;
        }

        if (CollectionManager.IsCurrentAlbumExpired())
        {
            view.AlbumTimer.Text = string.Empty;
            Escape();
            return;
        }

        var now = ServerTiming.CurrentServerTime;
        if (now < albumEndDate)
        {
            view.AlbumTimer.Text = Countdown(TimeKey, albumEndDate - now);
        }
        else if (now < albumExpiryDate)
        {
            view.AlbumTimer.Text = Countdown(ExpiryTimeKey, albumExpiryDate - now);
        }
    }

    /// <summary>Escapes once: the expiry seen on later frames, or a start answered after a close, does not escape again.</summary>
    public override void Escape()
    {
        if (hasEscaped)
        {
            return;
        }

        hasEscaped = true;
        base.Escape();
    }

    public override void Dispose()
    {
        if (!isDisposed)
        {
            isDisposed = true;
            RemoveListener();
        }

        base.Dispose();
    }

    private string Countdown(string key, TimeSpan left) =>
        LocalizationManager.GetLocalizedFormat(key, left.ToTimer(TimerType.Short, LocalizationManager));
}
