using Engine.UI.Sprites;
using Vuzizo.Accounts;
using Vuzizo.App.Manager;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Chat;
using Vuzizo.Game.Setup;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Settings;
using Vuzizo.Table.Bidding;
using Vuzizo.Table.Bubbles;
using Vuzizo.Table.Portraits;
using Vuzizo.Table.Seats;

namespace Vuzizo.Tests.Table.Support;

/// <summary>The app manager as far as the table reads it: the app's state and variant.</summary>
internal sealed class FakeAppManager : IAppManager
{
    public AppState State { get; set; } = AppState.Game;

    public GameVariantId GameVariant { get; set; } = GameVariantId.Coinche;

    public AllUserData? AllUserData => null;

    public GameVariantId GameVariantStorage => GameVariant;

    public PauseIgnore IgnoreApplicationPause { get; set; }

    /// <summary>The backend's media address; none unless a test sets it.</summary>
    public string? MediaUrl { get; set; }

    public string? GetMediaUrl() => MediaUrl;

    public void OnSynchronizationDone(AllUserData allUserData) => throw Unused();

    public void SetGameVariant(GameVariantId newVariant, bool isTemporarily) => GameVariant = newVariant;

    public void StartGame(GameInformation value) => throw Unused();

    public void StartTournamentTutorial() => throw Unused();

    public void StartTournamentView() => throw Unused();

    public void StartTrainingGame() => throw Unused();

    private static NotSupportedException Unused() => new("The table's tests start nothing through the app manager.");
}

/// <summary>The game being played, as the game manager would give it.</summary>
internal sealed class FakeCurrentGame : ICurrentGameInformation
{
    public GameInformation? Game { get; set; } = new() { Type = GameType.Standard };

    public GameInformation? GetGameInformation() => Game;
}

/// <summary>Pictures asked for, answered at once with a sprite named after the profile, or held until the test answers.</summary>
internal sealed class FakeProfileImages : IProfileImages
{
    public List<string> Asked { get; } = [];

    public List<Action> Held { get; } = [];

    public bool Hold { get; set; }

    public void GetLargeAvatarImage(Profile profile, Action<Sprite?> callback, string type)
    {
        Asked.Add($"avatar {profile.Name} {type}");
        Answer(() => callback(Named("avatar " + profile.Name)));
    }

    public void GetPolaroidImage(RobotProfile profile, Action<Sprite?> callback)
    {
        Asked.Add($"polaroid {profile.Name}");
        Answer(() => callback(Named("polaroid " + profile.Name)));
    }

    public void AnswerAll()
    {
        var held = Held.ToList();
        Held.Clear();
        held.ForEach(a => a());
    }

    private void Answer(Action answer)
    {
        if (Hold)
        {
            Held.Add(answer);
        }
        else
        {
            answer();
        }
    }

    private static Sprite Named(string name) => new(name, new Engine.Drawing.SpriteTexture(name, 4, 4));
}

/// <summary>The buddy manager's answers, set by the test, and the requests sent with their callbacks.</summary>
internal sealed class FakeBuddies : IBuddyRequests
{
    public HashSet<string> Buddies { get; } = [];

    public HashSet<string> Requests { get; } = [];

    public bool CanSend { get; set; } = true;

    public List<(string UserId, Action<bool> Callback, ViewId ViewId)> Sent { get; } = [];

    public bool IsBuddy(string userId) => Buddies.Contains(userId);

    public bool HasRequestForUser(string userId) => Requests.Contains(userId);

    public bool CanSendBuddyRequest(string id) => CanSend && !string.IsNullOrEmpty(id);

    public void SendBuddyRequest(string userId, Action<bool> callback, ViewId viewId) => Sent.Add((userId, callback, viewId));
}

/// <summary>A speech bubble that notes what it was asked.</summary>
internal sealed class FakeBubble : ISpeechBubble
{
    private SpeechBubblePositionType _position = SpeechBubblePositionType.None;

    public List<string> Calls { get; } = [];

    public bool IsMuted { get; set; }

    public SpeechBubblePositionType Position => _position;

    public SpeechBubblePositionType CurrentPosition
    {
        set
        {
            _position = value;
            Calls.Add("at " + value);
        }
    }

    public void Show(string message, TrumpType? trump = null, CommunicationType? communication = null, float duration = -1f) =>
        Calls.Add($"show {message} trump {trump?.ToString() ?? "-"} for {duration}");

    public void Hide() => Calls.Add("hide");
}

/// <summary>The device class the test says.</summary>
internal sealed class FakePlatform : IPlatformTypeSource
{
    public PlatformType PlatformType { get; set; } = PlatformType.Web;
}

/// <summary>The views' own sounds, noted by name.</summary>
internal sealed class FakeViewSounds : IViewSounds
{
    public List<ViewSound> Played { get; } = [];

    public void Play(ViewSound sound) => Played.Add(sound);
}
