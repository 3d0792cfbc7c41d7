/*
 * Keeps app state, user data and game variant in plain properties, so a test can set them
 * beforehand and read what the start-up left. Starting a game or a tournament throws, which makes
 * an unexpected call visible.
 */
using Vuzizo.App.Manager;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Setup;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Tests.Startup.Client;

/// <summary>The app's state and variant as the start-up changes them; starting games is not the start-up's.</summary>
public sealed class StandInAppManager : IAppManager
{
    public List<(GameVariantId Variant, bool IsTemporarily)> VariantChanges { get; } = [];

    public AppState State { get; set; }

    public AllUserData? AllUserData { get; set; }

    public GameVariantId GameVariant { get; set; }

    /// <summary>
    /// Mirrors the current variant, so a temporary change shows here too; only VariantChanges tells
    /// the two kinds apart.
    /// </summary>
    public GameVariantId GameVariantStorage => GameVariant;

    public PauseIgnore IgnoreApplicationPause { get; set; }

    /// <summary>
    /// Null until user data with a media address has been handed over.
    /// </summary>
    public string? GetMediaUrl() => AllUserData?.urls?.media;

    public void OnSynchronizationDone(AllUserData allUserData) => AllUserData = allUserData;

    public void SetGameVariant(GameVariantId newVariant, bool isTemporarily)
    {
        VariantChanges.Add((newVariant, isTemporarily));
        GameVariant = newVariant;
    }

    public void StartGame(GameInformation value) => throw new NotSupportedException("The start-up starts no game.");

    public void StartTournamentTutorial() => throw new NotSupportedException("The start-up starts no game.");

    public void StartTournamentView() => throw new NotSupportedException("The start-up opens no tournament.");

    public void StartTrainingGame() => throw new NotSupportedException("The start-up starts no game.");
}
