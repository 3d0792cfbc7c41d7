using Vuzizo.App.Utilities;

namespace Vuzizo.Collection;

/// <summary>
/// The album screen's countdowns and phases on the server clock: the album running with its time left (red inside the
/// warning window), its expiry phase, its closing, reported once, after which the packs and duplicates buttons only say
/// the album has closed; or, without an album, the next album's start, at which the screen flags it and closes.
/// </summary>
public sealed class AlbumPhases
{
    public const string RemainingTimeKey = "collection.view.album.remainingTime";
    public const string ExpiryTimeKey = "collection.view.album.expiryTime";
    public const string AlbumEndedKey = "collection.view.album.ended";
    public const string NextAlbumTimerKey = "collection.nextAlbum.timer";

    private readonly CollectionUIView _view;
    private readonly CollectionUIViewController _album;
    private DateTime _albumEndDate = DateTime.MinValue;
    private DateTime _albumExpiryDate = DateTime.MinValue;
    private bool _nextAlbumWasFlagged = true;

    public AlbumPhases(CollectionUIView view, CollectionUIViewController album)
    {
        _view = view ?? throw new ArgumentNullException(nameof(view));
        _album = album ?? throw new ArgumentNullException(nameof(album));
    }

    /// <summary>The album's closing has been reported.</summary>
    public bool IsExpiredReported { get; private set; }

    /// <summary>The loaded album's end and expiry; until then only an album already closed is reported.</summary>
    public void SetDates(DateTime end, DateTime expiry) => (_albumEndDate, _albumExpiryDate) = (end, expiry);

    /// <summary>The countdown and the phase at the server clock's time.</summary>
    public void Tick()
    {
        var now = _album.ServerTiming.CurrentServerTime;
        if (_album.CollectionManager.GetCurrentAlbum() is not null)
        {
            TickAlbum(now);
            return;
        }

        var next = _album.CollectionManager.GetNextAlbumOverview();
        var start = _album.CollectionManager.AlbumStartDate;
        if (next is null || start is null)
        {
            _view.Parts.AlbumTimer.Text = string.Empty;
            return;
        }

        if (start.Value > now)
        {
            _nextAlbumWasFlagged = false;
            _view.Parts.SublineLayerComp.SetActiveLayer(CollectionUIViewController.SublineNextAlbum);
            _view.Parts.NextAlbumTimer.Text = Countdown(NextAlbumTimerKey, start.Value - now);
        }
        else if (!_nextAlbumWasFlagged)
        {
            _nextAlbumWasFlagged = true;
            _album.CollectionManager.SetNewAlbumAvailableNotificationFlag();
            _album.Escape();
        }
    }

    private void TickAlbum(DateTime now)
    {
        if (_albumEndDate == DateTime.MinValue)
        {
            // Before the data has loaded only an album that has already closed is reported.
            if (_album.CollectionManager.IsCurrentAlbumExpired())
            {
                ReportExpired();
            }

            return;
        }

        if (now < _albumEndDate)
        {
            _view.Parts.SublineLayerComp.SetActiveLayer(CollectionUIViewController.SublineTimer);
            _view.Parts.AlbumTimer.Text = Countdown(RemainingTimeKey, _albumEndDate - now);
            if (_album.CollectionManager.CanShowTimerWarning())
            {
                _view.ShowTimerWarning(_album.CollectionManager.HasUnusedAlbumTimerWarning, _album.AudioManager);
                _album.CollectionManager.ConsumeTimerWarning();
            }
        }
        else if (now >= _albumExpiryDate)
        {
            ReportExpired();
        }
        else
        {
            _view.Parts.SublineLayerComp.SetActiveLayer(CollectionUIViewController.SublineExpiryPhase);
            _view.Parts.ExpiryTimer.Text = Countdown(ExpiryTimeKey, _albumExpiryDate - now);
        }
    }

    private void ReportExpired()
    {
        if (IsExpiredReported || !_album.CollectionManager.IsCurrentAlbumExpired())
        {
            return;
        }

        IsExpiredReported = true;
        _album.CollectionManager.OnAlbumExpired();
        OnAlbumClosed();
    }

    private void OnAlbumClosed()
    {
        _view.Parts.SublineLayerComp.SetActiveLayer(CollectionUIViewController.SublineAlbumClosed);
        _view.Parts.AlbumClosedText.Text = _album.LocalizationManager.GetLocalized(AlbumEndedKey);
        _view.Parts.TopWinBar.SetActive(false);
        _view.Parts.TopWinBarProgress.SetActive(false);
        foreach (var button in new[] { _view.Parts.DuplicatesButton, _view.Parts.MyPacksButton })
        {
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(_album.ShowCurrentAlbumIsExpired);
        }
    }

    private string Countdown(string key, TimeSpan left) =>
        _album.LocalizationManager.GetLocalizedFormat(key, left.ToTimer(TimerType.Short, _album.LocalizationManager));
}
