using Vuzizo.App.Utilities;

namespace Vuzizo.Collection;

/// <summary>The album screen's countdowns and phases on the server clock: running, expiring, closed, or the next album's start.</summary>
public partial class CollectionUIViewController
{
    public const string RemainingTimeKey = "collection.view.album.remainingTime";
    public const string ExpiryTimeKey = "collection.view.album.expiryTime";
    public const string AlbumEndedKey = "collection.view.album.ended";
    public const string NextAlbumTimerKey = "collection.nextAlbum.timer";

    public bool IsCurrentAlbumExpiredReported => isCurrentAlbumExpired;

    public void Tick()
    {
        if (isDisposed || CollectionManager.IsLocked)
        {
            return;
        }

        if (duplicatesStale && ViewManager.IsInFocus(view))
        {
            UpdateDuplicateProgressValues();
            UpdatePacksNotification();
        }

        var now = ServerTiming.CurrentServerTime;
        if (CollectionManager.GetCurrentAlbum() is not null)
        {
            TickAlbum(now);
            return;
        }

        var next = CollectionManager.GetNextAlbumOverview();
        var start = CollectionManager.AlbumStartDate;
        if (next is null || start is null)
        {
            P.AlbumTimer.Text = string.Empty;
            return;
        }

        if (start.Value > now)
        {
            nextAlbumWasFlagged = false;
            P.SublineLayerComp.SetActiveLayer(SublineNextAlbum);
            P.NextAlbumTimer.Text = Countdown(NextAlbumTimerKey, start.Value - now);
        }
        else if (!nextAlbumWasFlagged)
        {
            nextAlbumWasFlagged = true;
            CollectionManager.SetNewAlbumAvailableNotificationFlag();
            Escape();
        }
    }

    private void TickAlbum(DateTime now)
    {
        if (albumEndDate == DateTime.MinValue)
        {
            // Before the data has loaded only an album that has already closed is reported.
            if (CollectionManager.IsCurrentAlbumExpired())
            {
                ReportExpired();
            }

            return;
        }

        if (now < albumEndDate)
        {
            P.SublineLayerComp.SetActiveLayer(SublineTimer);
            P.AlbumTimer.Text = Countdown(RemainingTimeKey, albumEndDate - now);
            if (CollectionManager.CanShowTimerWarning())
            {
                view.ShowTimerWarning(CollectionManager.HasUnusedAlbumTimerWarning, AudioManager);
                CollectionManager.ConsumeTimerWarning();
            }
        }
        else if (now >= albumExpiryDate)
        {
            ReportExpired();
        }
        else
        {
            P.SublineLayerComp.SetActiveLayer(SublineExpiryPhase);
            P.ExpiryTimer.Text = Countdown(ExpiryTimeKey, albumExpiryDate - now);
        }
    }

    private void ReportExpired()
    {
        if (isCurrentAlbumExpired || !CollectionManager.IsCurrentAlbumExpired())
        {
            return;
        }

        isCurrentAlbumExpired = true;
        CollectionManager.OnAlbumExpired();
        OnAlbumClosed();
    }

    private void OnAlbumClosed()
    {
        P.SublineLayerComp.SetActiveLayer(SublineAlbumClosed);
        P.AlbumClosedText.Text = LocalizationManager.GetLocalized(AlbumEndedKey);
        P.TopWinBar.SetActive(false);
        P.TopWinBarProgress.SetActive(false);
        foreach (var button in new[] { P.DuplicatesButton, P.MyPacksButton })
        {
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(ShowCurrentAlbumIsExpired);
        }
    }

    private string Countdown(string key, TimeSpan left) =>
        LocalizationManager.GetLocalizedFormat(key, left.ToTimer(TimerType.Short, LocalizationManager));
}
