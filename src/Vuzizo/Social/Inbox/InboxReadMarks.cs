using Engine.Storage;

namespace Vuzizo.Social.Inbox;

/// <summary>
/// The service's own messages the player has opened on this device, by message id, kept in the preferences so that
/// an opened message stays read after a restart. The backend keeps no read state of its own messages; without these
/// marks an opened message would count as unread for ever. The marks are trimmed to the messages the server still
/// lists, so that they do not pile up.
/// </summary>
public sealed class InboxReadMarks
{
    public const string PrefsKey = "InboxReadMessages";

    private const char Separator = '\n';

    private readonly IPlayerPrefs _prefs;
    private readonly HashSet<string> _ids;

    public InboxReadMarks(IPlayerPrefs prefs)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        _prefs = prefs;
        _ids = new HashSet<string>(prefs.GetString(PrefsKey, string.Empty).Split(Separator, StringSplitOptions.RemoveEmptyEntries), StringComparer.Ordinal);
    }

    public bool IsRead(string messageId) => _ids.Contains(messageId);

    /// <summary>Marks the message read and saves at once; false when it was read already or has no usable id.</summary>
    public bool Mark(string messageId)
    {
        if (string.IsNullOrEmpty(messageId) || messageId.Contains(Separator, StringComparison.Ordinal) || !_ids.Add(messageId))
        {
            return false;
        }

        Save();
        return true;
    }

    /// <summary>Forgets the marks of messages the server no longer lists.</summary>
    public void KeepOnly(IEnumerable<string?> listedIds)
    {
        var listed = new HashSet<string?>(listedIds, StringComparer.Ordinal);
        if (_ids.RemoveWhere(id => !listed.Contains(id)) > 0)
        {
            Save();
        }
    }

    private void Save()
    {
        _prefs.SetString(PrefsKey, string.Join(Separator, _ids.Order(StringComparer.Ordinal)));
        _prefs.Save();
    }
}
