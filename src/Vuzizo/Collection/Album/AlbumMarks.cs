using Vuzizo.Interface.Framework;

namespace Vuzizo.Collection;

/// <summary>
/// The marks on the album screen's buttons: the duplicates bar with its "!" and the number of unopened packs. Points
/// that change while another view covers the album are drawn once the album is in focus again; once the album has
/// closed both marks are left as they stand.
/// </summary>
public sealed class AlbumMarks
{
    private readonly CollectionUIView _view;
    private readonly CollectionUIViewController _album;
    private readonly AlbumPhases _phases;
    private readonly AlbumPageDrawing _drawing;
    private bool _duplicatesStale;

    public AlbumMarks(CollectionUIView view, CollectionUIViewController album, AlbumPhases phases, AlbumPageDrawing drawing)
    {
        _view = view ?? throw new ArgumentNullException(nameof(view));
        _album = album ?? throw new ArgumentNullException(nameof(album));
        _phases = phases ?? throw new ArgumentNullException(nameof(phases));
        _drawing = drawing ?? throw new ArgumentNullException(nameof(drawing));
    }

    private ViewManager Views => _album.ViewManager;

    /// <summary>The duplicates bar now when no album view exists or the album is in focus, else once it is again.</summary>
    public void RefreshDuplicates()
    {
        if (!Views.TryGet<CollectionUIView>(out var shown) || shown is null || Views.IsInFocus(_view))
        {
            DrawDuplicates();
            return;
        }

        // Covered by another view: the bar is brought up to date once the album is in focus again.
        _duplicatesStale = true;
    }

    public void DrawDuplicates()
    {
        _duplicatesStale = false;
        if (_album.IsDisposed || _phases.IsExpiredReported)
        {
            return;
        }

        _drawing.DrawDuplicateProgress();
    }

    public void DrawPacks()
    {
        if (_album.IsDisposed || _phases.IsExpiredReported)
        {
            return;
        }

        _view.Parts.MyPacksButtonBadge.SetValue(_album.CollectionManager.GetNumUnopenedPacks());
    }

    /// <summary>Both marks, when points came in while the album was covered and it is in focus again.</summary>
    public void Tick()
    {
        if (_duplicatesStale && Views.IsInFocus(_view))
        {
            DrawDuplicates();
            DrawPacks();
        }
    }
}
