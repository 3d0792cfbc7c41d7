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

    public Sprite? Icon { get; set; }

    public PlayerPictures? Pictures { get; set; }

    /// <summary>The icon asked for: the message's, or the default inbox icon when it names none.</summary>
    public string IconAddress => string.IsNullOrEmpty(Message.IconUrl) ? DefaultIcon : Message.IconUrl;

    public void Update() => OnPropertyChange.Invoke();

    public void LoadIcon() => Pictures?.LoadItem(IconAddress, sprite =>
    {
        if (sprite is null)
        {
            Engine.Logging.EngineConsole.LogWarning("## LoadIcon ## exception: no picture at " + IconAddress);
            return;
        }

        Icon = sprite;
        Update();
    });
}
