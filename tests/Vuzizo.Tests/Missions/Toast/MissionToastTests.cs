/*
 * Plays mission toasts in a started bed without opening the missions screen. Show creates a toast
 * through the popup manager and has its dispose action add the mission's id to _ended. Each test
 * then advances frames or time and compares the open toasts with _ended, so it can tell a running
 * toast from one that has closed.
 */
using Vuzizo.Missions;
using Vuzizo.Tests.Missions.Screen;
using static Vuzizo.Tests.Missions.Screen.MissionScreenBed;

namespace Vuzizo.Tests.Missions.Toast;

/// <summary>The mission toast as the view manager opens it: its play-out, an unknown mission, the back key and toasts in a row.</summary>
public sealed class MissionToastTests
{
    private readonly MissionScreenBed _bed = new();
    private readonly List<string> _ended = [];

    /// <summary>
    /// The mission has progress 1 of 3 and 10 points, the numbers the tile is checked against.
    /// </summary>
    public MissionToastTests() =>
        _bed.WithMissions(SecondsFromNow(TimeSpan.FromHours(5)), 2, Mission("win", 1, 3, points: 10)).Start();

    private void Show(string id, int from, int to) => _bed.Popups.Manager.Create(new MissionToastViewModel
    {
        MissionId = id,
        ProgressOld = from,
        ProgressNew = to,
        OnDisposeAction = () => _ended.Add(id),
    });

    private List<MissionToastUIView> Toasts => _bed.Popups.Views.OfType<MissionToastUIView>().ToList();

    [Fact]
    public void AToast_ShowsTheMissionAtItsOldProgress_MovesItToTheNewOne_AndCloses()
    {
        Show("win", 1, 2);
        _bed.Popups.Host.Frames(2);
        var toast = Assert.Single(Toasts);
        var tile = toast.ToastMissionTileElement;
        Assert.Equal(("win", 1f, 3f, 10L), (tile.MissionModel.Id, tile.ProgressImageElement!.Current, tile.ProgressImageElement.Max, tile.QuestBalanceElement!.Amount));
        Assert.Equal(MissionToastViewModel.ViewPriority, toast.Canvas.SortingOrder);
        Assert.True(toast.Canvas.OverrideSorting);
        Assert.Equal(MissionTileElement.NoneLayer, tile.ButtonStateLayerComposition!.Active!.Name);

        // After 1.6 seconds the bar has reached 2 but the toast is still open; a further 2 seconds
        // see it closed.
        _bed.Popups.Run(1.6f);
        Assert.Equal(2f, tile.ProgressImageElement.Current);
        Assert.Empty(_ended);

        _bed.Popups.Run(2f);
        Assert.Equal(["win"], _ended);
        Assert.Empty(Toasts);
    }

    [Fact]
    public void AToastOfAMissionThePlayerNoLongerHas_ClosesAtOnce()
    {
        // No mission "gone" was set up, so the toast ends within two frames, and its dispose
        // action still runs.
        Show("gone", 0, 1);
        _bed.Popups.Host.Frames(2);

        Assert.Equal(["gone"], _ended);
        Assert.Empty(Toasts);
    }

    [Fact]
    public void TheBackKey_LeavesTheToastRunning()
    {
        Show("win", 1, 2);
        _bed.Popups.Host.Frames(5);

        _bed.Popups.PressBack();
        _bed.Popups.PressBack();

        Assert.Single(Toasts);
        Assert.Empty(_ended);
        // Longer than the 3.6 seconds or so that the play-out test allows, so the toast must end
        // by itself despite the back presses.
        _bed.Popups.Run(4f);
        Assert.Equal(["win"], _ended);
    }
}
