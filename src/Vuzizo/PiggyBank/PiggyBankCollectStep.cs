/*
 * Plays the opening of the bank as one chain of tweens and callbacks. Run prepares the collect
 * page unseen, swaps it in for the page shown and sends the reward to the chips box; End then
 * shows the balance and the confirm button. The screen is reached through the view and the
 * delegates in PiggyBankCollectSteps, and tweens are handed to its Own. Since the screen may go
 * while the chain plays, the late callbacks ask IsDisposed first.
 */
using Engine.Tweening;
using Engine.UI.Tweens;
using Vuzizo.App.Constants;

namespace Vuzizo.PiggyBank;

/// <summary>
/// The broken piggy bank on screen: the page shown fades out, the collect page fades in with the payout in its reward
/// box, which flies into the chips box; then the chips box shows the balance and the confirm button fades in.
/// </summary>
public sealed class PiggyBankCollectStep
{
    public const float FadeOutSeconds = 0.25f;
    public const float FadeInSeconds = 0.3f;

    private readonly PiggyBankUIView _view;
    private readonly PiggyBankCollectSteps _steps;

    public PiggyBankCollectStep(PiggyBankUIView view, PiggyBankCollectSteps steps)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(steps);
        _view = view;
        _steps = steps;
    }

    /// <summary>From the page <paramref name="before"/> to the collect page showing <paramref name="reward"/> chips.</summary>
    public void Run(PiggyBankContainerView? before, long reward)
    {
        var view = _view;
        view.PiggyLayers.SetActiveLayer(PiggyBankUIViewController.PiggyOpen);
        var collect = view.CollectContainer;
        if (collect.ContainerGroup is { } group)
        {
            // Transparent before it is activated below, so the page does not flash up over the one
            // still fading out.
            group.Alpha = 0;
        }

        collect.ConfirmButtonElement?.Node.SetActive(false);
        collect.SetActive(true);
        collect.TitleTextElement?.SetLocaleKey("piggyBank.open.title");
        collect.DescriptionTextElement?.SetLocaleKey("piggyBank.open.description");
        collect.ConfirmButtonElement?.SetLocaleKey("piggyBank.open.button");
        collect.RewardElement?.SetItem(InventoryConstant.ItemChips, reward);
        _steps.ConfirmCloses(collect);

        var sequence = Tween.Sequence();
        // With no page before, or the collect page itself, there is nothing to fade out: the chain
        // takes 0.3 s instead of 0.25 + 0.3 = 0.55 s.
        if (before?.ContainerGroup is { } beforeGroup && before != collect)
        {
            sequence.Append(beforeGroup.DOFade(0, FadeOutSeconds));
        }

        sequence.AppendCallback(() =>
        {
            // The old page is deactivated only after its fade, and never when it is the collect
            // page, which would hide the reward.
            if (before != collect)
            {
                before?.SetActive(false);
            }

            _steps.MakeCurrent(collect);
        });
        if (collect.ContainerGroup is { } collectGroup)
        {
            sequence.Append(collectGroup.DOFade(1, FadeInSeconds));
        }

        sequence.OnComplete(() =>
        {
            if (_steps.IsDisposed())
            {
                return;
            }

            view.BalanceElement.Show();
            if (collect.RewardElement is { } box)
            {
                // End runs when the flight reports back; a page without a reward box goes there
                // directly, so the confirm button still appears.
                _steps.Own(box.AnimateTo(view.BalanceElement, view.Node, targetOnly: false, skipBounce: false, gather: false, End));
            }
            else
            {
                End();
            }
        });
        _steps.Own(sequence);
    }

    private void End()
    {
        // Asked again because the screen may have gone during the flight.
        if (_steps.IsDisposed())
        {
            return;
        }

        // The balance is read on landing, not when Run starts, so it is the one held by then.
        _view.BalanceElement.SetItem(InventoryConstant.ItemChips, _steps.ChipBalance());
        var collect = _view.CollectContainer;
        if (collect.ConfirmButtonElement is { } confirm)
        {
            confirm.Node.SetActive(true);
            if (collect.ConfirmButtonGroup is { } group)
            {
                // Without a group the button simply appears at once.
                group.Alpha = 0;
                _steps.Own(group.DOFade(1, FadeInSeconds));
            }
        }
    }
}
