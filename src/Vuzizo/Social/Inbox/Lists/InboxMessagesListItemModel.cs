using Engine.Signals;
using Engine.UI.Sprites;
using Vuzizo.Social.Buddies.Shared;

namespace Vuzizo.Social.Inbox.Lists;

/// <summary>A message's row: the message, its delivery time as shown and its icon once loaded.</summary>
public sealed class InboxMessagesListItemModel : IRowModel
{
    public const string DefaultIcon = "inbox_1.png";

    public Signal OnPropertyChange { get; } = new();

    public required InboxMessageModel Message { get; init; }

    public string LocalTime { get; set; } = string.Empty;

    /// <summary>The message's own icon once it has loaded; until then the row shows its placeholder disc.</summary>
    public Sprite? Icon { get; set; }

    /// <summary>Whether the icon was asked for: a row drawn again asks no second time, even after a failure.</summary>
    public bool IsIconRequested { get; private set; }

    public PlayerPictures? Pictures { get; set; }

    /// <summary>The icon asked for: the message's, or the default inbox icon when it names none.</summary>
    public string IconAddress => string.IsNullOrEmpty(Message.IconUrl) ? DefaultIcon : Message.IconUrl;

    public void Update() => OnPropertyChange.Invoke();

    public void LoadIcon()
    {
        if (IsIconRequested || Pictures is null)
        {
            return;
        }

        IsIconRequested = true;
        Pictures.LoadItem(IconAddress, OnIconLoaded);
    }

    private void OnIconLoaded(Sprite? sprite)
    {
        if (sprite is null)
        {
            Engine.Logging.EngineConsole.LogWarning("## LoadIcon ## exception: no picture at " + IconAddress);
            return;
        }

        Icon = sprite;
        Update();
    }
}
