using System.Globalization;
using System.Text;
using Vuzizo.Lobby.Video;
using Vuzizo.Interface.Framework;

namespace Vuzizo.DevTools.Table;

/// <summary>
/// The window tests' lines of the rules video: once it has played half a second, "video playing" with its variant and
/// its close button (and the screenshot "video"); once it has gone, "video closed". Its controls hide 2 s after they
/// show, so the line comes early enough for a test to press the close button before they go, even on a busy machine.
/// </summary>
public sealed class RulesVideoTestLog
{
    public const double PlayedSeconds = 0.5;

    private readonly TestLines _lines;
    private readonly ViewManager _views;
    private readonly Action<string>? _shoot;
    private GameModeTutorialVideoUIView? _told;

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
        var line = new StringBuilder("video playing url=").Append(video.VideoPlayer.Url.Split('?')[0])
            .Append(" length=").Append(video.VideoPlayer.Length.ToString("0", CultureInfo.InvariantCulture));
        _lines.Log(_lines.AppendControl(line, "Close", close.Transform, close.IsInteractable()).ToString());
        _lines.Log("shot video");
        _shoot?.Invoke("video");
    }
}
