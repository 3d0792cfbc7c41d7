using System.Globalization;
using Engine.Logging;
using Vuzizo.App.Constants;
using Vuzizo.Popups.FlyIn;
using Vuzizo.Social.Buddies.Shared;

namespace Vuzizo.Social.Inbox;

/// <summary>
/// What the open message's buttons do: run its links with the rights of its source, redeem its chip gift (the chips
/// that fly in are those the server granted), and delete it, once.
/// </summary>
public sealed class InboxMessageActions
{
    private readonly InboxUIViewController _screen;
    private readonly HashSet<InboxMessageModel> _deleted = new(ReferenceEqualityComparer.Instance);

    public InboxMessageActions(InboxUIViewController screen) => _screen = screen ?? throw new ArgumentNullException(nameof(screen));

    private ISocialTracking Analytics => _screen.AnalyticsManager;

    private InboxMessagePanel Panel => _screen.Panel;

    public void OnMessagePrimaryAction(InboxMessageModel message)
    {
        ArgumentNullException.ThrowIfNull(message);
        if (string.IsNullOrEmpty(message.DeepLinkA))
        {
            EngineConsole.LogWarning("## OnMessagePrimaryAction ## Deeplink is not set.");
            CloseInternally(message);
            return;
        }

        var pieces = InboxLinks.Pieces(message.DeepLinkA);
        if (string.IsNullOrEmpty(pieces[0]))
        {
            EngineConsole.LogWarning("## OnMessagePrimaryAction ## First deeplink is not valid.");
            CloseInternally(message);
            return;
        }

        var parameters = InboxLinks.Parameters(pieces[0]);
        if (parameters.Count == 0)
        {
            return;
        }

        if (InboxLinks.IsGiftCurrency(parameters))
        {
            Panel.SetActionsInteractable(false);
            HandleGiftCurrencyInboxMessage(message, parameters, pieces[1..]);
            return;
        }

        Analytics.InboxClickDeeplink(message.MessageId, message.Category, InboxLinks.DeeplinkId(parameters), 0);
        foreach (var piece in pieces)
        {
            Run(message, piece);
        }

        HandleDeleteDeeplink(message, deleteDirectly: true);
    }

    public void OnMessageSecondaryAction(InboxMessageModel message)
    {
        ArgumentNullException.ThrowIfNull(message);
        Analytics.TrackInboxDismissMessage(message.MessageId, message.Category);
        Panel.SetActionsInteractable(false);
        if (string.IsNullOrEmpty(message.DeepLinkB))
        {
            EngineConsole.LogWarning("## OnMessageSecondaryAction ## SecondaryDeeplink is not set.");
            Run(message, InboxLinks.CloseLink);
            return;
        }

        foreach (var piece in InboxLinks.Pieces(message.DeepLinkB))
        {
            Run(message, piece);
        }
    }

    /// <summary>
    /// Runs the message's delete link, or with <paramref name="deleteDirectly"/> deletes it at once when that link is
    /// the inbox's own delete link; a message its own links deleted already is not deleted again.
    /// </summary>
    public bool HandleDeleteDeeplink(InboxMessageModel message, bool deleteDirectly)
    {
        ArgumentNullException.ThrowIfNull(message);
        if (string.IsNullOrEmpty(message.DeepLinkDelete))
        {
            return false;
        }

        if (_deleted.Contains(message))
        {
            return true;
        }

        if (deleteDirectly && message.DeepLinkDelete == InboxLinks.DeleteLink)
        {
            DeleteOnce(message);
        }
        else
        {
            Run(message, message.DeepLinkDelete);
        }

        return true;
    }

    /// <summary>
    /// A message's chip gift: redeemed on the server by the message's id; once granted the chips the balance gained fly
    /// in, then the remaining links run and the message is deleted. A refused grant keeps the buttons inactive.
    /// </summary>
    public void HandleGiftCurrencyInboxMessage(InboxMessageModel message, IReadOnlyList<KeyValuePair<string, string>> parameters, IReadOnlyList<string> remainingActions)
    {
        ArgumentNullException.ThrowIfNull(message);
        if (InboxLinks.Value(parameters) is not { } amount || amount <= 0)
        {
            return;
        }

        _screen.Claims.ClaimMessageChips(amount, message.MessageId, granted =>
        {
            if (granted is not { } gained)
            {
                EngineConsole.LogError(string.Format(CultureInfo.InvariantCulture, "## HandleGiftCurrencyInboxMessage ## Error while granting reward: {0}", amount));
                return;
            }

            Analytics.InboxClickDeeplink(message.MessageId, message.Category, InboxLinks.DeeplinkId(parameters), gained);
            var finished = false;
            void Finish()
            {
                if (finished)
                {
                    return;
                }

                finished = true;
                foreach (var piece in remainingActions)
                {
                    Run(message, piece);
                }

                if (!HandleDeleteDeeplink(message, deleteDirectly: false))
                {
                    Run(message, InboxLinks.DeleteLink);
                }
            }

            if (_screen.IsDisposed || gained <= 0)
            {
                _screen.UpdateBalance();
                Finish();
                return;
            }

            var view = _screen.View;
            _screen.ViewManager.Create(new VirtualCurrencyViewModel
            {
                Amount = gained,
                Positions = view.AnimationWaypoints.Select(p => p.WorldPosition).ToList(),
                BalanceBox = view.BalanceBox,
                OnReady = null,
                OnDone = Finish,
                // Without the fly-in (not in this build, or it failed), the message still ends as it should.
                OnErrorAction = _ =>
                {
                    _screen.UpdateBalance();
                    Finish();
                },
            });
        });
    }

    /// <summary>A deep link's inbox action on the open message: "close" closes it, "closeAndDelete" deletes it too.</summary>
    public void OnDeepLinkManagerInboxAction(string? action)
    {
        if (!Panel.IsMessageActive || Panel.ActiveMessage is not { } message)
        {
            return;
        }

        _screen.CloseCurrentMessage();
        if (action == InboxConstant.ActionCloseAndDelete)
        {
            DeleteOnce(message);
        }
    }

    public void DeleteOnce(InboxMessageModel message)
    {
        if (_deleted.Add(message))
        {
            _screen.InboxManager.DeleteMessage(message);
        }
    }

    /// <summary>The "internal" click and the close link, for a message whose confirm link is missing or empty.</summary>
    private void CloseInternally(InboxMessageModel message)
    {
        Analytics.InboxClickDeeplink(message.MessageId, message.Category, "internal", 0);
        Run(message, InboxLinks.CloseLink);
    }

    /// <summary>One piece of a message's links, with the rights of the message's source; empty pieces do nothing.</summary>
    private void Run(InboxMessageModel message, string piece)
    {
        if (!string.IsNullOrWhiteSpace(piece))
        {
            _screen.InboxManager.RunDeepLinks(message, piece);
        }
    }
}
