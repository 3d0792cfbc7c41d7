using Engine.Logging;
using Vuzizo.App.Notifications;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Missions;

/// <summary>The server's progress pushes and the report of mission-relevant screens being opened.</summary>
public sealed partial class MissionManager
{
    /// <summary>The screens whose opening a mission asks for: the view, the mission and the location reported.</summary>
    private static readonly Dictionary<ViewId, (string MissionId, string Location)> OpenScreenMissions = new()
    {
        [ViewId.Collections] = ("open_screen_client_true_location_collection", "collection"),
        [ViewId.Leagues] = ("open_screen_client_true_location_league", "league"),
        [ViewId.PiggyBank] = ("open_screen_client_true_location_piggy_bank", "piggy_bank"),
        [ViewId.Shop] = ("open_screen_client_true_location_shop", "shop"),
        [ViewId.ShopV2] = ("open_screen_client_true_location_shop", "shop"),
    };

    public void OnNotificationManagerMessage(MissionsProgressUpdateNotificationModel? notification) =>
        OnProgressPushed(notification?.value?.status?.missionId, notification?.value?.status?.progress ?? 0);

    public void OnNotificationManagerMessage(MissionsFinishedNotificationModel? notification) =>
        OnProgressPushed(notification?.value?.status?.missionId, notification?.value?.status?.progress ?? 0);

    /// <summary>Reports the opening of a screen that a current mission asks for; any other view sends nothing.</summary>
    public void OnViewManagerViewCreated(ViewManagerViewCreatedSignal? signal)
    {
        if (signal?.ViewModel is not { } viewModel
            || !OpenScreenMissions.TryGetValue(viewModel.Id, out var entry)
            || Find(entry.MissionId) is null)
        {
            return;
        }

        var location = entry.Location;
        _operations.SendOpenScreenEvent(
            location,
            () => EngineConsole.Log("MissionManager ## Open screen event sent success! Location: " + location),
            error => EngineConsole.LogError($"MissionManager ## Failed to send open screen event! Location: {location}, Error: {error.Message}"));
    }

    /// <summary>Queues the mission's toast from its old progress, then takes the pushed progress at once.</summary>
    private void OnProgressPushed(string? missionId, int progress)
    {
        if (Find(missionId) is not { Response: { } record } mission)
        {
            return;
        }

        _toasts.Add(mission.Id, record.progress, progress, mission.ToastDelay);
        record.progress = progress;
        _signalBus.Fire(new MissionManagerUpdatedSignal());
    }
}
