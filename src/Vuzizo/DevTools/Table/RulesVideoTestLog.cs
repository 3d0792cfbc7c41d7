using System.Globalization;
using System.Text;
using Vuzizo.Lobby.Video;
using Vuzizo.Interface.Framework;

namespace Vuzizo.DevTools.Table;

/// <summary>
/// The window tests' lines of the rules video: once it has played 1.5 s, "video playing" with its variant and its close
/// button (and the screenshot "video"); then "video controls shown N" and "video controls hidden N" each time its
/// controls come back or go, since they hide by themselves 2 s after they show and a tap then brings them back rather
/// than pressing what lay under it; once it has gone, "video closed".
/// </summary>
public sealed class RulesVideoTestLog
{
    public const double PlayedSeconds = 1.5;

    private readonly TestLines _lines;
    private readonly ViewManager _views;
    private readonly Action<string>? _shoot;
    private GameModeTutorialVideoUIView? _told;
    private bool _controlsShown;
    private int _controlsChanges;

    public RulesVideoTestLog(TestLines lines, ViewManager views, Action<string>? shoot)
    {
        _lines = lines ?? throw new ArgumentNullException(nameof(lines));
        _views = views ?? throw new ArgumentNullException(nameof(views));
        _shoot = shoot;
    }

    /// <summary>Called once per frame.</summary>
    public void Tick()
    {
        if (_told is { } told)
        {
            if (told.IsDestroyed || !told.Node.ActiveInHierarchy)
            {
                _told = null;
                _lines.Log("video closed");
                return;
            }

            var shown = told.HasVisibleNavigation && told.NavigationGroup.Alpha >= 1;
            if (shown != _controlsShown && (shown || !told.HasVisibleNavigation))
            {
                _controlsShown = shown;
                _controlsChanges++;
                _lines.Log((shown ? "video controls shown " : "video controls hidden ") + _controlsChanges.ToString(CultureInfo.InvariantCulture));
            }

            return;
        }

        if (!_views.TryGet<GameModeTutorialVideoUIView>(out var video) || video is not { IsDestroyed: false } || !video.Node.ActiveInHierarchy
            || !video.VideoPlayer.IsPlaying || video.VideoPlayer.Time < PlayedSeconds
            || video.CloseButtonElement.Button is not { } close)
        {
            return;
        }

        _told = video;
        _controlsShown = video.HasVisibleNavigation;
        _controlsChanges = 0;
        var line = new StringBuilder("video playing url=").Append(video.VideoPlayer.Url.Split('?')[0])
            .Append(" length=").Append(video.VideoPlayer.Length.ToString("0", CultureInfo.InvariantCulture));
        _lines.Log(_lines.AppendControl(line, "Close", close.Transform, close.IsInteractable()).ToString());
        _lines.Log("shot video");
        _shoot?.Invoke("video");
    }
}
