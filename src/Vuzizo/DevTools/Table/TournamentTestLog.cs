/*
 * Watches the tournament's overlay and its rebuy popup from one call a frame, and writes a line
 * and asks for a screenshot when either has settled. Tick does nothing until the placement has
 * views, then checks the overlay before the popup. Each check remembers what it last told, so a
 * state that stays up is told once, and forgets it when its view goes, so the next opening is told
 * again.
 */
using System.Text;
using Engine.UI.Widgets;
using Vuzizo.Tournaments;

namespace Vuzizo.DevTools.Table;

/// <summary>
/// The window tests' lines of the tournament: the overlay each time it comes to rest in a new state, with its
/// state, its figures and its pressable buttons (with the screenshot "tournament-{n}"), and the rebuy popup once it
/// is up (with the screenshot "tournament-rebuy").
/// </summary>
public sealed class TournamentTestLog(TestLines lines, TournamentViewsPlacement placement, Action<string>? shoot)
{
    private readonly TestLines _lines = lines ?? throw new ArgumentNullException(nameof(lines));
    private readonly TournamentViewsPlacement _placement = placement ?? throw new ArgumentNullException(nameof(placement));
    private System.Numerics.Vector2[] _last = [];
    private int _stillFor;
    private string _told = string.Empty;
    private bool _toldRebuy;
    private int _shots;

    public void Tick()
    {
        if (_placement.Views is not { } views)
        {
            return;
        }

        TickOverlay(views);
        var rebuy = views.Rebuy.View;
        var rebuyUp = rebuy.Node.ActiveInHierarchy && !rebuy.IsHiding;
        // The panel has arrived when it is less than half a unit from InitAnchorPosY; a line told
        // earlier would give the button's place in mid-slide.
        if (rebuyUp && !_toldRebuy && rebuy.CanvasTransform is { } panel && Math.Abs(panel.AnchoredPosition.Y - rebuy.InitAnchorPosY) < 0.5f)
        {
            _toldRebuy = true;
            var line = _lines.AppendControl(new StringBuilder("tournament rebuy cost=" + rebuy.Elements.CostText.Text), "Buy", rebuy.Elements.RestartButton.Node.Transform,
                rebuy.Elements.RestartButton.Interactable);
            _lines.Log(line.ToString());
            shoot?.Invoke("tournament-rebuy");
        }
        else if (!rebuyUp)
        {
            _toldRebuy = false;
        }
    }

    private void TickOverlay(TournamentViews views)
    {
        var view = views.Overlay.View;
        if (!view.Node.ActiveInHierarchy || view.IsHiding || view.Elements.FadeGroup.Alpha < 1)
        {
            _told = string.Empty;
            return;
        }

        var status = view.Status;
        var line = new StringBuilder("tournament overlay")
            .Append(" ended=").Append(view.HasEnded)
            .Append(" joined=").Append(status.StatusContainer?.ActiveInHierarchy ?? false)
            .Append(" score=").Append(status.ScoreText?.Text)
            .Append(" rank=").Append(status.RankText?.Text)
            .Append(" games=").Append(string.Join(",", status.Games.Where(g => g.Node.ActiveInHierarchy).Select(g => g.Look)));
        // A button's place and ":off" are part of the text, so one that becomes pressable makes a
        // new state and is told again.
        Control(line, "Join", status.JoinButton);
        Control(line, "Restart", status.RestartButton);
        Control(line, "Play", status.Games.FirstOrDefault(g => g.Node.ActiveInHierarchy && g.PlayLook?.ActiveSelf == true)?.PlayButton);
        Control(line, "Close", view.Node.GetComponentsInChildren<Button>().FirstOrDefault(b => b.Node.Name == "Close"));
        var text = line.ToString();
        var places = view.Node.GetComponentsInChildren<Button>().Select(b => _lines.Centre(b.Node.Transform)).ToArray();
        // Still stands first so that it sees the places on each frame the overlay is fully shown,
        // even when the text is already told. A move or a changed number of buttons sets the count
        // to 0, and the third unmoved frame after it brings it to 3.
        if (TestLines.Still(places, ref _last, ref _stillFor) && text != _told)
        {
            _told = text;
            _lines.Log(text);
            // Raised before use and not reset on closing: the first picture is "tournament-1" and
            // a later opening carries on from there.
            shoot?.Invoke("tournament-" + (++_shots).ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    private void Control(StringBuilder line, string name, Button? button)
    {
        if (button is not null && button.Node.ActiveInHierarchy)
        {
            _lines.AppendControl(line, name, button.Node.Transform, button.Interactable);
        }
    }
}
