using System.Text;
using Engine.UI.Widgets;
using Vuzizo.Collection.Duplicates;
using Vuzizo.Collection.PackGranted;
using Vuzizo.Collection.Packs;
using Vuzizo.Collection.Widgets;
using Vuzizo.Interface.Framework;

namespace Vuzizo.DevTools.Table;

/// <summary>
/// The window tests' lines of the album's packs: the packs screen once its packs stand still ("packs types=standard,…"
/// with each pack that can be tapped as PackA, PackB… and the close button, and the screenshot "packs" the first time), the stickers of an opened pack once
/// the last has come ("packs rewards stickers=3", with the screenshot "packs-opening"), the duplicates screen once it
/// has faded in and each time what it offers changes ("duplicates points=100/100 claimable=True" with its Claim, Next
/// and Close, and the screenshot "duplicates-{n}").
/// </summary>
public sealed class PacksTestLog(TestLines lines, ViewManager views, Action<string> shoot)
{
    private string _toldPacks = string.Empty;
    private System.Numerics.Vector2[] _packPlaces = [];
    private int _packsStillFor;
    private CollectionPackRewardsView? _toldRewards;
    private string _toldDuplicates = string.Empty;
    private int _duplicatesStillFor;
    private int _duplicateShots;

    /// <summary>Called once per frame.</summary>
    public void Tick()
    {
        TickPacks();
        TickRewards();
        TickDuplicates();
    }

    private void TickPacks()
    {
        if (!views.TryGet<CollectionMyPacksView>(out var screen) || screen is not { IsDestroyed: false } || !screen.Node.ActiveInHierarchy || screen.CanvasGroup.Alpha < 1)
        {
            _toldPacks = string.Empty;
            return;
        }

        var packs = screen.PackViews.Where(p => p.Node.ActiveInHierarchy && p.Type is not null).ToList();
        var places = packs.Select(p => lines.Centre(p.Node.Transform)).ToArray();
        if (!TestLines.Still(places, ref _packPlaces, ref _packsStillFor))
        {
            return;
        }

        var line = new StringBuilder("packs types=").AppendJoin(',', packs.Select(p => p.Type));
        for (var i = 0; i < packs.Count && i < 26; i++)
        {
            lines.AppendControl(line, "Pack" + (char)('A' + i), packs[i].Node.Transform, packs[i].Button?.IsInteractable() == true);
        }

        lines.AppendControl(line, "Close", screen.CloseButton.Transform, screen.CloseButton.IsInteractable());
        var told = line.ToString();
        if (told != _toldPacks)
        {
            // The screenshot "packs" the first time the screen is told after it came up.
            var first = _toldPacks.Length == 0;
            _toldPacks = told;
            lines.Log(told);
            if (first)
            {
                shoot("packs");
            }
        }
    }

    private void TickRewards()
    {
        if (!views.TryGet<CollectionPackRewardsView>(out var rewards) || rewards is not { IsDestroyed: false } || ReferenceEquals(rewards, _toldRewards))
        {
            return;
        }

        var stickers = new[] { rewards.RewardLaneCenter, rewards.RewardLaneTop, rewards.RewardLaneBottom }
            .SelectMany(lane => lane.GetComponentsInChildren<StickerOverviewItemView>()).ToList();
        if (stickers.Count == 0 || !stickers.All(s => s.HasSpawned))
        {
            return;
        }

        _toldRewards = rewards;
        shoot("packs-opening");
        lines.Log("packs rewards stickers=" + stickers.Count);
    }

    private void TickDuplicates()
    {
        if (!views.TryGet<CollectionDuplicatesUIView>(out var screen) || screen is not { IsDestroyed: false } || !screen.Node.ActiveInHierarchy
            || screen.ContentCanvasGroup.Alpha < 1 || screen.IsAnimating || (screen.MainContent.ActiveSelf && screen.MainCanvasGroup.Alpha < 1))
        {
            _toldDuplicates = string.Empty;
            return;
        }

        var line = new StringBuilder("duplicates points=").Append(screen.ProgressBarActive.ProgressBarText?.Text)
            .Append(" claimable=").Append(screen.ClaimButton.Node.ActiveInHierarchy && screen.ClaimButton.IsInteractable());
        Append(line, "Claim", screen.ClaimButton);
        Append(line, "Next", screen.NextButton);
        Append(line, "Close", screen.CloseButton);
        var told = line.ToString();
        if (told == _toldDuplicates)
        {
            _duplicatesStillFor = 0;
            return;
        }

        // A new state is told once it has held for a few frames, so a fade in between does not count.
        if (++_duplicatesStillFor < TestLines.StillFrames)
        {
            return;
        }

        _duplicatesStillFor = 0;
        _toldDuplicates = told;
        shoot("duplicates-" + ++_duplicateShots);
        lines.Log(told);
    }

    private void Append(StringBuilder line, string name, Button button)
    {
        if (button.Node.ActiveInHierarchy)
        {
            lines.AppendControl(line, name, button.Transform, button.IsInteractable());
        }
    }
}
