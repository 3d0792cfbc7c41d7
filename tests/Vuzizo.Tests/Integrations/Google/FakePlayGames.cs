/*
 * Lets a test play the Play Games service step by step. Sign-in, open, read and commit only store
 * their callback, and the test invokes it with the status it wants; Serve does this for a whole
 * load. Answering a sign-in does not change IsAuthenticated, so a test sets that itself, while
 * SignOut clears it.
 */
using Vuzizo.Integrations.Google;

namespace Vuzizo.Tests.Integrations.Google;

/// <summary>Play Games whose answers the test gives: each request waits in a list until answered.</summary>
internal sealed class FakePlayGames : IPlayGamesPlatform
{
    public PlayGamesClientConfiguration? Configuration { get; private set; }

    /// <summary>
    /// Null until Activate is called, which keeps "not activated" apart from "activated without
    /// debug log".
    /// </summary>
    public bool? DebugLog { get; private set; }

    public bool IsAuthenticated { get; set; }

    public string IdToken { get; set; } = "id-token";

    public string UserDisplayName { get; set; } = "Zoé";

    public string UserId { get; set; } = "g-1";

    public string UserImageUrl { get; set; } = "https://lh.example/zoe.png";

    public List<(SignInInteractivity Mode, Action<SignInStatus> Done)> SignIns { get; } = [];

    public List<Action<SavedGameRequestStatus, ISavedGameMetadata?>> Opens { get; } = [];

    public List<Action<SavedGameRequestStatus, byte[]?>> Reads { get; } = [];

    public List<(string Description, byte[] Data, Action<SavedGameRequestStatus, ISavedGameMetadata?> Done)> Commits { get; } = [];

    public int SignOuts { get; private set; }

    public void Activate(PlayGamesClientConfiguration configuration, bool debugLog)
    {
        Configuration = configuration;
        DebugLog = debugLog;
    }

    public void Authenticate(SignInInteractivity interactivity, Action<SignInStatus> onDone) => SignIns.Add((interactivity, onDone));

    public void SignOut()
    {
        SignOuts++;
        IsAuthenticated = false;
    }

    public void OpenSavedGame(string filename, Action<SavedGameRequestStatus, ISavedGameMetadata?> onDone)
    {
        // Checked inside the call, so a wrong file name fails where it is used.
        Assert.Equal("Pelorin_Vuzizo_Save.bcs", filename);
        Opens.Add(onDone);
    }

    public void ReadBinaryData(ISavedGameMetadata game, Action<SavedGameRequestStatus, byte[]?> onDone) => Reads.Add(onDone);

    /// <summary>
    /// Keeps the array it was given, not a copy, so later changes to it would show in the list.
    /// </summary>
    public void CommitUpdate(ISavedGameMetadata game, string description, byte[] data, Action<SavedGameRequestStatus, ISavedGameMetadata?> onDone) =>
        Commits.Add((description, data, onDone));

    /// <summary>Opens the saved game and answers the read with <paramref name="data"/>.</summary>
    public void Serve(byte[] data)
    {
        // Takes the newest open request; at least one must have been made.
        Opens[^1](SavedGameRequestStatus.Success, Game.Instance);
        // Works only if the open callback asks for the read before it returns. Otherwise this
        // would answer an earlier read, or fail on an empty list.
        Reads[^1](SavedGameRequestStatus.Success, data);
    }

    internal sealed class Game : ISavedGameMetadata
    {
        public static readonly Game Instance = new();

        public string Filename => "Pelorin_Vuzizo_Save.bcs";
    }
}
