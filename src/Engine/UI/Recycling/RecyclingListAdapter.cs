using System.Numerics;
using Engine.UI.Input;
using Engine.UI.Layout;
using Engine.UI.Scene;

namespace Engine.UI.Recycling;

/// <summary>
/// A scrolling list that keeps row objects only for the visible items and rebinds them as it scrolls.
/// Subclasses answer the hooks: create a row for an item, bind a row to its item, before a row is
/// destroyed, before it is recycled or hidden, after its index shifted by an insert or removal, and
/// whether a row can show a given item (rows are reused only within a kind).
/// </summary>
public abstract partial class RecyclingListAdapter<TParams, THolder> : Component, IRecyclingList,
    IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
    where TParams : ListParams, new()
    where THolder : ViewsHolder
{
    private readonly List<THolder> _visible = new();
    private readonly List<THolder> _bin = new();
    private List<THolder>? _spareCandidates;
    private HashSet<int>? _spareShown;
    private readonly List<float> _sizes = new();
    private readonly List<double> _starts = new();
    private double _scroll;
    private double _velocity;
    private bool _dragging;
    private Vector2 _dragStartLocal;
    private double _dragStartScroll;
    private double _lastReported = double.NaN;
    private bool _moving;
    private bool _twinPass;
    private SmoothScroll? _smooth;
    private Vector2 _lastViewportSize = new(-1);

    /// <summary>A scroll to an item over time; the item's place is read again each frame, as rows measured meanwhile move it.</summary>
    private sealed record SmoothScroll(double From, int Item, float ViewportOffset, float ItemPivot, float Duration, Action? OnDone)
    {
        public float Elapsed { get; set; }
    }

    /// <summary>The list's settings; change them before <see cref="Init"/>.</summary>
    public TParams Parameters { get; set; } = new();

    public bool IsInitialized { get; private set; }

    /// <summary>Units per second the list scrolls by inertia (positive toward the end).</summary>
    public double Velocity { get => _velocity; set => _velocity = value; }

    public bool IsDragging => _dragging;

    /// <summary>
    /// True while a smooth scroll runs: it ends at its item (its done callback told) or when a jump, a stop or a drag
    /// takes it over (no callback then).
    /// </summary>
    public bool HasSmoothScroll => _smooth is not null;

    /// <summary>Rows currently shown.</summary>
    public int VisibleItemsCount => _visible.Count;

    public int GetItemsCount() => _sizes.Count;

    /// <summary>Scroll offset from the start, in units, between 0 and the end.</summary>
    public double ScrollOffset => _scroll;

    /// <summary>Prepares the list (its viewport, content and item count 0); <see cref="Component.Start"/> calls it unless overridden.</summary>
    public virtual void Init()
    {
        if (IsInitialized)
        {
            throw new InvalidOperationException($"{this} is already initialised");
        }

        Parameters.Viewport ??= Node;
        Parameters.Content ??= Parameters.Viewport;
        IsInitialized = true;
        Refresh();
    }

    protected internal override void Start() => Init();

    protected internal override void LateUpdate()
    {
        if (!IsInitialized)
        {
            return;
        }

        var dt = Node.World?.UnscaledDeltaTime ?? 0;
        var before = _scroll;
        if (_smooth is { } s)
        {
            s.Elapsed += dt;
            var t = s.Duration <= 0 ? 1 : Math.Clamp(s.Elapsed / s.Duration, 0, 1);
            var eased = t < 0.5f ? 2 * t * t : 1 - MathF.Pow(-2 * t + 2, 2) / 2;
            // An item gone from a shrunk list ends the scroll where it stands.
            var to = s.Item < _sizes.Count ? TargetFor(s.Item, s.ViewportOffset, s.ItemPivot) : _scroll;
            SetScroll(s.From + (to - s.From) * eased);
            if (t >= 1)
            {
                _smooth = null;
                s.OnDone?.Invoke();
            }
        }
        else if (!_dragging && _velocity != 0 && dt > 0)
        {
            _velocity *= Math.Pow(Parameters.DecelerationRate, dt);
            if (Math.Abs(_velocity) < 1)
            {
                _velocity = 0;
            }

            SetScroll(_scroll + _velocity * dt);
            if (_scroll <= 0 || _scroll >= MaxScroll)
            {
                _velocity = 0;
            }
        }

        var viewSize = ViewportTransform.Size;
        if (viewSize != _lastViewportSize)
        {
            _lastViewportSize = viewSize;
            OnViewportSizeChanged();
        }

        if (_twinPass)
        {
            _twinPass = false;
            MeasureMarkedRows();
        }

        Refresh();
        ReportScroll(before != _scroll);
    }

    protected internal override void OnDestroy()
    {
        if (!IsInitialized)
        {
            return;
        }

        foreach (var h in _visible.Concat(_bin).ToList())
        {
            OnBeforeDestroyViewsHolder(h, h.Root.ActiveSelf);
        }

        _visible.Clear();
        _bin.Clear();
    }

    // ---- hooks ----

    /// <summary>Makes a row for the item (its root built into the content container).</summary>
    protected abstract THolder CreateViewsHolder(int itemIndex);

    /// <summary>Binds a new or recycled row to the item at its <see cref="ViewsHolder.ItemIndex"/>.</summary>
    protected abstract void UpdateViewsHolder(THolder holder);

    /// <summary>Before a row is destroyed; the base calls its before-destroy hook.</summary>
    protected virtual void OnBeforeDestroyViewsHolder(THolder holder, bool isActive) => holder.OnBeforeDestroy();

    /// <summary>Before a row is recycled for another item (its index) or hidden (-1).</summary>
    protected virtual void OnBeforeRecycleOrDisableViewsHolder(THolder holder, int newItemIndex)
    {
    }

    /// <summary>After an insert or removal shifted the item a visible row shows.</summary>
    protected virtual void OnItemIndexChangedDueInsertOrRemove(THolder holder, int oldIndex, bool wasInsert, int removeOrInsertIndex)
    {
    }

    /// <summary>Whether a row can show the item; the base reuses any row.</summary>
    protected virtual bool IsRecyclable(THolder candidate, int indexOfItemThatWillBecomeVisible, double sizeOfItem) => true;

    /// <summary>Called with the normalised position (1 at the start, 0 at the end) while the list moves and once when it stops.</summary>
    protected virtual void OnScrollPositionChanged(double normalizedPosition)
    {
    }

    // ---- rows ----

    /// <summary>The row at a position among the visible ones, from the start.</summary>
    public THolder GetItemViewsHolder(int visibleIndex) =>
        visibleIndex >= 0 && visibleIndex < _visible.Count
            ? _visible[visibleIndex]
            : throw new ArgumentOutOfRangeException(nameof(visibleIndex), visibleIndex, $"{_visible.Count} rows are visible");

    /// <summary>The row showing the item, or none when it is not visible.</summary>
    public THolder? GetItemViewsHolderIfVisible(int itemIndex) => _visible.FirstOrDefault(h => h.ItemIndex == itemIndex);

    /// <summary>
    /// The visible row nearest to a point of the viewport given as a fraction of its length from the start,
    /// comparing against the point of each row at <paramref name="itemNormalizedPoint"/> of its length.
    /// </summary>
    public THolder? GetViewsHolderClosestToViewportPoint(float viewportNormalizedPoint, float itemNormalizedPoint = 0.5f)
    {
        var target = _scroll + ViewportLength * viewportNormalizedPoint;
        return _visible.MinBy(h => Math.Abs(ItemStart(h.ItemIndex) + ItemSize(h.ItemIndex) * itemNormalizedPoint - target));
    }

    /// <summary>Asks for a second visibility pass this frame: rows marked for rebuild are measured again.</summary>
    public void ScheduleComputeVisibilityTwinPass() => _twinPass = true;

    /// <summary>Where an item starts along the scroll axis, from the content's start.</summary>
    protected virtual double ItemStart(int index) => _starts[index];

    protected virtual float ItemSize(int index) => _sizes[index];

    /// <summary>Total length of the content along the scroll axis.</summary>
    protected virtual double ContentLength
    {
        get
        {
            var n = _sizes.Count;
            var pad = Parameters.Horizontal ? Parameters.Padding.Horizontal : Parameters.Padding.Vertical;
            return n == 0 ? pad : _starts[n - 1] + _sizes[n - 1] + EndPadding;
        }
    }

    /// <summary>The first and last item (inclusive) that overlap [from, to]; first > last when none.</summary>
    protected virtual (int First, int Last) VisibleRange(double from, double to)
    {
        var n = _sizes.Count;
        if (n == 0)
        {
            return (0, -1);
        }

        // Binary search on the starts for the first item that ends after 'from'.
        int lo = 0, hi = n - 1;
        while (lo < hi)
        {
            var mid = (lo + hi) / 2;
            if (_starts[mid] + _sizes[mid] <= from)
            {
                lo = mid + 1;
            }
            else
            {
                hi = mid;
            }
        }

        var last = lo;
        while (last + 1 < n && _starts[last + 1] < to)
        {
            last++;
        }

        return _starts[lo] < to ? (lo, last) : (0, -1);
    }

    /// <summary>Places a row's root: its start along the axis and its size; subclasses may place across too.</summary>
    protected virtual void PlaceRow(THolder h, double start, float size)
    {
        var t = h.Root.Transform;
        var offset = (float)(start - _scroll);
        if (Parameters.Horizontal)
        {
            t.AnchorMin = new Vector2(0, 0);
            t.AnchorMax = new Vector2(0, 1);
            t.Pivot = new Vector2(0, 0.5f);
            t.SizeDelta = new Vector2(size, -Parameters.Padding.Vertical);
            t.AnchoredPosition = new Vector2(offset, (Parameters.Padding.Bottom - Parameters.Padding.Top) / 2);
        }
        else
        {
            t.AnchorMin = new Vector2(0, 1);
            t.AnchorMax = new Vector2(1, 1);
            t.Pivot = new Vector2(0.5f, 1);
            t.SizeDelta = new Vector2(-Parameters.Padding.Horizontal, size);
            t.AnchoredPosition = new Vector2((Parameters.Padding.Left - Parameters.Padding.Right) / 2, -offset);
        }
    }

    /// <summary>Called in the late update after the viewport's size changed (grids reflow here).</summary>
    protected virtual void OnViewportSizeChanged()
    {
    }

    protected RectTransform ViewportTransform => (Parameters.Viewport ?? Node).Transform;

    protected float ViewportLength => Parameters.Horizontal ? ViewportTransform.Size.X : ViewportTransform.Size.Y;

    protected double MaxScroll => Math.Max(0, ContentLength - ViewportLength);

    private float EndPadding => Parameters.Horizontal ? Parameters.Padding.Right : Parameters.Padding.Bottom;

    private float StartPadding => Parameters.Horizontal ? Parameters.Padding.Left : Parameters.Padding.Top;

    private double TargetFor(int itemIndex, float viewportOffset, float itemPivot) =>
        Math.Clamp(ItemStart(itemIndex) + ItemSize(itemIndex) * itemPivot - ViewportLength * viewportOffset, 0, MaxScroll);

    private void SetScroll(double value) => _scroll = Math.Clamp(value, 0, MaxScroll);

    private void Rebuild()
    {
        _starts.Clear();
        var pos = (double)StartPadding;
        for (var i = 0; i < _sizes.Count; i++)
        {
            _starts.Add(pos);
            pos += _sizes[i] + Parameters.Spacing;
        }

        RebuildLayoutData();
    }

    /// <summary>Recomputes derived placement data after counts or sizes changed; grids override it.</summary>
    protected virtual void RebuildLayoutData()
    {
    }

    private void AfterCountChange(double oldLength, bool freezeEndEdge, bool keepVelocity)
    {
        if (!keepVelocity)
        {
            _velocity = 0;
        }

        if (freezeEndEdge)
        {
            _scroll += ContentLength - oldLength;
        }

        SetScroll(_scroll);
        Refresh();
    }

    /// <summary>Shows exactly the rows of the visible items: keeps those in range, reuses others within a kind, creates the rest.</summary>
    protected void Refresh()
    {
        if (!IsInitialized)
        {
            return;
        }

        var (first, last) = VisibleRange(_scroll, _scroll + ViewportLength);

        // Every frame of a scroll comes here: the rows that leave, the recycle bin after them, and the items still shown
        // go into lists kept for the next time (fresh ones should a row's callback come back in here meanwhile).
        var candidates = _spareCandidates ?? new List<THolder>();
        var shown = _spareShown ?? new HashSet<int>();
        _spareCandidates = null;
        _spareShown = null;
        var kept = 0;
        for (var k = 0; k < _visible.Count; k++)
        {
            var h = _visible[k];
            if (h.ItemIndex < first || h.ItemIndex > last)
            {
                candidates.Add(h);
            }
            else
            {
                _visible[kept++] = h;
                shown.Add(h.ItemIndex);
            }
        }

        _visible.RemoveRange(kept, _visible.Count - kept);
        candidates.AddRange(_bin);
        _bin.Clear();
        for (var i = first; i <= last; i++)
        {
            if (shown.Contains(i))
            {
                continue;
            }

            var reuseAt = -1;
            for (var c = 0; c < candidates.Count; c++)
            {
                if (IsRecyclable(candidates[c], i, ItemSize(i)))
                {
                    reuseAt = c;
                    break;
                }
            }

            THolder holder;
            if (reuseAt >= 0)
            {
                var reuse = candidates[reuseAt];
                candidates.RemoveAt(reuseAt);
                OnBeforeRecycleOrDisableViewsHolder(reuse, i);
                reuse.ItemIndex = i;
                reuse.Root.SetActive(true);
                holder = reuse;
            }
            else
            {
                holder = CreateViewsHolder(i);
                holder.ItemIndex = i;
            }

            _visible.Add(holder);
            UpdateViewsHolder(holder);
        }

        foreach (var h in candidates)
        {
            if (h.Root.ActiveSelf)
            {
                OnBeforeRecycleOrDisableViewsHolder(h, -1);
                h.Root.SetActive(false);
            }

            if (_bin.Count < Parameters.RecycleBinCapacity)
            {
                _bin.Add(h);
            }
            else
            {
                OnBeforeDestroyViewsHolder(h, false);
                h.Root.Destroy();
            }
        }

        candidates.Clear();
        shown.Clear();
        _spareCandidates = candidates;
        _spareShown = shown;
        _visible.Sort((a, b) => a.ItemIndex.CompareTo(b.ItemIndex));
        foreach (var h in _visible)
        {
            PlaceRow(h, ItemStart(h.ItemIndex), ItemSize(h.ItemIndex));
        }
    }

    private void Recycle(THolder h)
    {
        if (h.Root.ActiveSelf)
        {
            OnBeforeRecycleOrDisableViewsHolder(h, -1);
            h.Root.SetActive(false);
        }

        _bin.Add(h);
    }

    private void MeasureMarkedRows()
    {
        var changed = false;
        foreach (var h in _visible.Where(h => h.NeedsRebuild).ToList())
        {
            h.ClearRebuild();
            LayoutRebuilder.ForceRebuildLayoutImmediate(h.Root.Transform);
            var axis = Parameters.Horizontal ? 0 : 1;
            var size = LayoutUtility.GetPreferred(h.Root, axis);
            if (size > 0 && Math.Abs(size - _sizes[h.ItemIndex]) > 0.01f)
            {
                _sizes[h.ItemIndex] = size;
                changed = true;
            }
        }

        if (changed)
        {
            Rebuild();
            SetScroll(_scroll);
        }
    }

    private void ReportScroll(bool moved)
    {
        var p = GetNormalizedPosition();
        if (moved)
        {
            _moving = true;
            _lastReported = p;
            OnScrollPositionChanged(p);
        }
        else if (_moving)
        {
            // One more report at rest, equal to the last one, tells listeners the list stopped.
            _moving = false;
            OnScrollPositionChanged(_lastReported);
        }
    }

    private void RequireInit()
    {
        if (!IsInitialized)
        {
            throw new InvalidOperationException($"{this} must be initialised before its items change");
        }
    }

    private void CheckIndex(int itemIndex)
    {
        RequireInit();
        if (itemIndex < 0 || itemIndex >= _sizes.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(itemIndex), itemIndex, $"The list holds {_sizes.Count} items");
        }
    }
}
