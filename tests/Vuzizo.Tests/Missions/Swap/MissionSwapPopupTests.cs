/*
 * Drives the swap confirmation in a MissionScreenBed, opened directly through the popup manager in
 * one test and by a tile's swap click in the other. Both set up the missions and start the bed
 * first, then create the popup and run time before reading it. Popup looks the view up again at
 * each access, so it can only be used while the popup is open. The results of an answer are read
 * from the bed and the tile, since by then the popup has been answered.
 */
using Vuzizo.Missions;
using Vuzizo.Tests.Missions.Screen;
using static Vuzizo.Tests.Missions.Screen.MissionScreenBed;

namespace Vuzizo.Tests.Missions.Swap;

/// <summary>The swap confirmation: its texts by the swaps left, its buttons, and the swap the missions screen makes after it.</summary>
public sealed class MissionSwapPopupTests
{
    private readonly MissionScreenBed _bed = new();

    private MissionSwapConfirmationPopupUIView Popup => _bed.Popups.View<MissionSwapConfirmationPopupUIView>();

    /// <summary>
    /// With 2 swaps left the plain texts, the info block and the confirm button show; with 0 the
    /// noMoreSwapPossible texts show and only cancel remains.
    /// </summary>
    [Theory]
    [InlineData(2, "popup.missionSwapConfirmation.title", "popup.missionSwapConfirmation.description", true)]
    [InlineData(0, "popup.missionSwapConfirmation.title.noMoreSwapPossible", "popup.missionSwapConfirmation.description.noMoreSwapPossible", false)]
    public void ThePopup_NamesTheSwapsLeft_AndOffersConfirmOnlyWhileSwapsRemain(int swaps, string title, string description, bool confirm)
    {
        _bed.WithMissions(SecondsFromNow(TimeSpan.FromHours(5)), swaps, Mission("a")).Start();
        _bed.Popups.Manager.Create(new MissionSwapConfirmationPopupViewModel { MissionId = "a" });
        _bed.Popups.Run(0.5f);

        Assert.Equal(title, Popup.TitleTextElement.Locale!.LocalizationKey);
        Assert.Equal(description, Popup.DescriptionTextElement.Locale!.LocalizationKey);
        Assert.Equal(confirm, Popup.InfoBlock.ActiveSelf);
        Assert.Equal(confirm, Popup.ConfirmButtonElement.Node.ActiveSelf);
        Assert.True(Popup.CancelButtonElement.Node.ActiveSelf);
        // The literal is the count of the row with swaps left, so another confirming row with a
        // different count would fail here.
        if (confirm)
        {
            Assert.Equal(["2"], Popup.InfoTextElement.Locale!.Parameters);
        }
    }

    [Theory]
    [InlineData("confirm", true, new[] { "a" }, false)]
    [InlineData("cancel", true, new string[0], false)]
    [InlineData("back", true, new string[0], false)]
    [InlineData("cancel", false, new string[0], true)]
    public void TheScreen_SwapsOnlyAfterAConfirm_AndOfflineShowsTheNoInternetAlertWhateverTheAnswer(string answer, bool online, string[] swapped, bool alert)
    {
        _bed.WithMissions(SecondsFromNow(TimeSpan.FromHours(5)), 2, Mission("a"), Mission("b")).WithQuest(QuestOf(1, 1, 5, SecondsFromNow(TimeSpan.FromDays(1)), 1, 10, 20)).Start().Open();
        // Fetched before the popup opens, because the same tile's IsSwapping is read after the
        // answer.
        var tile = _bed.View.MissionGridElement.GetTile("a")!;
        _bed.Controller.OnMissionTileSwapClicked(tile);
        _bed.Popups.Run(0.5f);
        // Set only once the popup is open, so the offline row tests the connection at the moment
        // of the answer, not of the swap click.
        _bed.Network.IsOnline = online;

        switch (answer)
        {
            case "confirm":
                _bed.Popups.Click(Popup.ConfirmButtonElement.Node);
                break;
            case "cancel":
                _bed.Popups.Click(Popup.CancelButtonElement.Node);
                break;
            // Takes "back", and any other answer string a new row might bring.
            default:
                _bed.Popups.PressBack();
                break;
        }

        _bed.Popups.Run(0.4f);
        Assert.Equal(swapped, _bed.Operations.Swaps.Select(s => s.Id));
        Assert.Equal(swapped.Length > 0, tile.IsSwapping);
        Assert.Equal(alert, _bed.Opened.OfType<Vuzizo.Popups.Message.AlertMessagePopupViewModel>().Any());
    }
}
