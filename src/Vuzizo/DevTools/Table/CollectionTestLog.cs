using System.Numerics;
using System.Text;
using Engine.UI.Widgets;
using Vuzizo.Collection.AlbumSelection;
using Vuzizo.Collection;
using Vuzizo.Collection.Celebrations;
using Vuzizo.Collection.Duplicates;
using Vuzizo.Collection.ShortAlbum;
using Vuzizo.Collection.Tutorial;
using Vuzizo.Interface.Framework;

namespace Vuzizo.DevTools.Table;

/// <summary>
/// The window tests' lines of the album: the album screen in focus once its page stands still ("album page=Album
/// tiles=1,2" with each tile as TileA, TileB…, or "album page=Sticker stickers=sticker_1_1,…" with each card as
/// CardA, CardB…, and its Albums, Packs, Duplicates, Back and Close buttons), with the screenshot "album-{page}" the first time each page
/// is told, once its cross-fade has ended; and the album selection once it stands still ("album selection albums=6,…" with each card as AlbumA… and
/// Close), with the screenshot "album-selection"; and the collection tutorial once its page stands still ("album
/// tutorial page=0" with its Next and Close buttons), with the screenshot "album-tutorial"; the duplicates'
/// tutorial ("album duplicates tutorial page=Rewards" with Next and Close), with the screenshot "duplicates-tutorial"; the short-album choice
/// once it has grown to full size ("album shortAlbum page=Start" with Start and Close, or "page=AlbumSelection" with
/// each choice as ChoiceA…), with the screenshot "album-shortAlbum-{page}"; and a completion once its OK button is
/// out ("album celebration=collection" or "=album" with OK), with the screenshot "album-celebration-{kind}". The album
/// page also names its Packs and Duplicates buttons.
/// </summary>
public sealed class CollectionTestLog(TestLines lines, ViewManager views, Action<string> shoot)
{
    private readonly HashSet<string> shots = new(StringComparer.Ordinal);
    private string told = string.Empty;
    private Vector2[] places = [];
    private int stillFor;

    /// <summary>Called once per frame.</summary>
    public void Tick()
    {
        if (TickCelebration<CollectionCompleteAnimationUIView>("collection") || TickCelebration<AlbumCompleteAnimationUIView>("album"))
        {
            return;
        }

        if (views.TryGet<CollectionShortAlbumPopupUIView>(out var shortAlbum) && shortAlbum is { IsDestroyed: false } && shortAlbum.Node.ActiveInHierarchy && views.IsInFocus(shortAlbum))
        {
            TickShortAlbum(shortAlbum);
            return;
        }

        if (views.TryGet<CollectionTutorialUIView>(out var tutorial) && tutorial is { IsDestroyed: false } && tutorial.Node.ActiveInHierarchy && views.IsInFocus(tutorial))
        {
            TickTutorial(tutorial);
            return;
        }

        if (views.TryGet<CollectionDuplicatesTutorialUIView>(out var duplicates) && duplicates is { IsDestroyed: false } && duplicates.Node.ActiveInHierarchy
            && views.IsInFocus(duplicates))
        {
            TickDuplicatesTutorial(duplicates);
            return;
        }

        if (views.TryGet<CollectionAlbumSelectionUIView>(out var selection) && selection is { IsDestroyed: false } && selection.Node.ActiveInHierarchy && views.IsInFocus(selection))
        {
            TickSelection(selection);
            return;
        }

        if (!views.TryGet<CollectionUIView>(out var screen) || screen is not { IsDestroyed: false } || !screen.Node.ActiveInHierarchy || !views.IsInFocus(screen))
        {
            told = string.Empty;
            return;
        }

        var p = screen.Parts;
        var page = p.MainLayerComp.Active?.Name ?? "None";
        // A page is told once its cross-fade has ended, so that its screenshot shows it whole.
        if ((page == CollectionUIViewController.AlbumLayer && p.CollectionView.Group?.Alpha < 1)
            || (page == CollectionUIViewController.StickerLayer && p.StickerView.Group?.Alpha < 1))
        {
            return;
        }

        var line = new StringBuilder("album page=").Append(page);
        var controls = new List<(string Name, Button Button)>();
        if (page == CollectionUIViewController.AlbumLayer)
        {
            var tiles = p.CollectionView.Views.Where(v => v.Node.ActiveInHierarchy).ToList();
            line.Append(" tiles=").AppendJoin(',', tiles.Select(t => t.CollectionId));
            controls.AddRange(tiles.Take(26).Select((t, i) => ("Tile" + (char)('A' + i), t.Trigger!)));
        }
        else if (page == CollectionUIViewController.StickerLayer)
        {
            var cards = p.StickerView.Views.Where(v => v.Node.ActiveInHierarchy).ToList();
            line.Append(" stickers=").AppendJoin(',', cards.Select(c => c.CollectionItem?.name));
            controls.AddRange(cards.Take(26).Select((c, i) => ("Card" + (char)('A' + i), c.Trigger!)));
        }

        controls.Add(("Albums", p.AlbumButton));
        controls.Add(("Packs", p.MyPacksButton));
        controls.Add(("Duplicates", p.DuplicatesButton));
        controls.Add(("Back", p.BackButton));
        controls.Add(("Close", p.CloseButton));
        Tell(line, controls, "album-" + page);
    }

    private bool TickCelebration<T>(string kind)
        where T : CelebrationUIView
    {
        if (!views.TryGet<T>(out var celebration) || celebration is not { IsDestroyed: false } || !celebration.Node.ActiveInHierarchy)
        {
            return false;
        }

        if (celebration.OkButton.Node.ActiveInHierarchy)
        {
            Tell(new StringBuilder("album celebration=").Append(kind), [("OK", celebration.OkButton)], "album-celebration-" + kind);
        }

        return true;
    }

    private void TickShortAlbum(CollectionShortAlbumPopupUIView popup)
    {
        // The popup grows in from nothing: it is told once it stands at its full size and its backdrop is dark.
        if ((popup.ContentRectTransform ?? popup.Transform).Scale.X < 0.999f || popup.BackgroundBlocker.Color.A < popup.BlockerAlpha - 0.001f)
        {
            return;
        }

        var page = popup.Layers.Active?.Name ?? "None";
        var line = new StringBuilder("album shortAlbum page=").Append(page);
        var controls = new List<(string Name, Button Button)>();
        if (page == CollectionShortAlbumPopupUIView.AlbumSelectionLayer)
        {
            var tiles = popup.ChoiceElements.Where(t => t.Node.ActiveInHierarchy && t.ButtonElement?.Button is not null).ToList();
            line.Append(" choices=").AppendJoin(',', tiles.Select(t => t.Choice?.shortAlbumId));
            controls.AddRange(tiles.Take(26).Select((t, i) => ("Choice" + (char)('A' + i), t.ButtonElement!.Button!)));
        }
        else if (popup.StartButton.Button is { } start)
        {
            controls.Add(("Start", start));
        }

        if (popup.CloseButtonElement?.Button is { } close)
        {
            controls.Add(("Close", close));
        }

        Tell(line, controls, "album-shortAlbum-" + page);
    }

    private void TickTutorial(CollectionTutorialUIView tutorial)
    {
        if (tutorial.CanvasGroup.Alpha < 1 || tutorial.PageList.IsScrolling || tutorial.PageList.CurrentIndex < 0)
        {
            return;
        }

        var line = new StringBuilder("album tutorial page=").Append(tutorial.PageList.CurrentIndex);
        Tell(line, [("Next", tutorial.NextButton.Button!), ("Close", tutorial.CloseButton)], "album-tutorial");
    }

    // The duplicates' tutorial of a first visit, once faded in: its page ("Rewards", "NoRewards") with Next and Close.
    private void TickDuplicatesTutorial(CollectionDuplicatesTutorialUIView tutorial)
    {
        if (tutorial.CanvasGroup.Alpha < 1 || tutorial.NextButton.Button is not { } next)
        {
            return;
        }

        var line = new StringBuilder("album duplicates tutorial page=").Append(tutorial.Pages.Active?.Name ?? "None");
        Tell(line, [("Next", next), ("Close", tutorial.CloseButton)], "duplicates-tutorial");
    }

    private void TickSelection(CollectionAlbumSelectionUIView selection)
    {
        var list = selection.AlbumSelectionList;
        var cards = Enumerable.Range(0, list.VisibleItemsCount).Select(list.GetItemViewsHolder)
            .Where(c => c.GetModel() is { IsPlaceholder: false }).ToList();
        var line = new StringBuilder("album selection albums=").AppendJoin(',', cards.Select(c => c.GetModel()!.AlbumId));
        var controls = cards.Take(26).Select((c, i) => ("Album" + (char)('A' + i), c.Parts!.Trigger!)).ToList();
        controls.Add(("Close", selection.CloseButton));
        Tell(line, controls, "album-selection");
    }

    private void Tell(StringBuilder line, List<(string Name, Button Button)> controls, string shot)
    {
        var now = controls.Where(c => c.Button.Node.ActiveInHierarchy).Select(c => lines.Centre(c.Button.Transform)).ToArray();
        if (!TestLines.Still(now, ref places, ref stillFor))
        {
            return;
        }

        foreach (var (name, button) in controls.Where(c => c.Button.Node.ActiveInHierarchy))
        {
            lines.AppendControl(line, name, button.Transform, button.IsInteractable());
        }

        var text = line.ToString();
        if (text == told)
        {
            return;
        }

        told = text;
        lines.Log(text);
        if (shots.Add(shot))
        {
            shoot(shot);
        }
    }
}
