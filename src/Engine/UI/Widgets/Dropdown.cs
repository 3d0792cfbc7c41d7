/*
 * Keeps a list of option texts and a selected index, and shows the choice in an optional caption.
 * Both public ways of setting the index go through Set, which clamps it, refreshes the caption and
 * raises the event if asked. A click toggles between Show, which builds the rows afresh from the
 * current options, and Hide, which destroys them. Add the options before setting the index, since
 * an index set on an empty list becomes 0.
 */
using System.Numerics;
using Engine.UI.Input;
using Engine.UI.Scene;

namespace Engine.UI.Widgets;

/// <summary>
/// A list of text options with one selected: the caption shows it; a click opens the options in a list
/// drawn above everything (a sorting override); picking one selects it and closes the list.
/// </summary>
public class Dropdown : Selectable, IPointerClickHandler
{
    private readonly List<string> _options = new();
    private int _value;
    private Node? _list;

    /// <summary>Shows the selected option.</summary>
    public Label? CaptionText { get; set; }

    /// <summary>Height of one option row of the open list, in reference units.</summary>
    public float ItemHeight { get; set; } = 40f;

    public IReadOnlyList<string> Options => _options;

    public UiEvent<int> OnValueChanged { get; } = new();

    /// <summary>
    /// The node can be destroyed without going through Hide, so a non-null reference alone does not
    /// mean the list is open.
    /// </summary>
    public bool IsExpanded => _list is { IsDestroyed: false };

    /// <summary>The selected index; setting it clamps to the options and raises <see cref="OnValueChanged"/> when it changed.</summary>
    public int Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    public void SetValueWithoutNotify(int value) => Set(value, notify: false);

    /// <summary>
    /// Resets the index to 0 directly, so listeners are not told.
    /// </summary>
    public void ClearOptions()
    {
        _options.Clear();
        _value = 0;
        RefreshShownValue();
    }

    public void AddOptions(IEnumerable<string> options)
    {
        _options.AddRange(options);
        RefreshShownValue();
    }

    public void RefreshShownValue()
    {
        if (CaptionText is not null)
        {
            // Option texts are plain data, so any markup in them is shown as typed.
            CaptionText.RichText = false;
            CaptionText.Text = _options.Count == 0 ? "" : _options[Math.Clamp(_value, 0, _options.Count - 1)];
        }
    }

    public virtual void OnPointerClick(PointerEventData e)
    {
        if (!IsInteractable())
        {
            return;
        }

        if (IsExpanded)
        {
            Hide();
        }
        else
        {
            Show();
        }
    }

    /// <summary>Opens the option list below the dropdown.</summary>
    public void Show()
    {
        if (IsExpanded || _options.Count == 0)
        {
            return;
        }

        var list = new Node("Dropdown List");
        list.AddComponent<CanvasOverride>().SortingOrder = 30000;
        list.AddComponent<Image>();
        var size = Transform.Size;
        // Both anchors sit on the dropdown's bottom-left corner and the pivot is the list's
        // top-left, so it hangs downwards. As the anchors coincide, SizeDelta is the full size: 3
        // options at 40 give a height of 120.
        list.Transform.AnchorMin = list.Transform.AnchorMax = new Vector2(0, 0);
        list.Transform.Pivot = new Vector2(0, 1);
        list.Transform.SizeDelta = new Vector2(size.X, ItemHeight * _options.Count);
        for (var i = 0; i < _options.Count; i++)
        {
            // Each row's listener needs its own copy; capturing the loop variable would leave
            // every row with its final value, _options.Count.
            var index = i;
            var row = new Node($"Item {i}: {_options[i]}");
            row.SetParent(list, keepWorld: false);
            row.Transform.AnchorMin = new Vector2(0, 1);
            row.Transform.AnchorMax = new Vector2(1, 1);
            row.Transform.Pivot = new Vector2(0.5f, 1);
            row.Transform.SizeDelta = new Vector2(0, ItemHeight);
            // Rows stack down from the list's top edge: at height 40, row 2 starts at -80.
            row.Transform.AnchoredPosition = new Vector2(0, -ItemHeight * i);
            row.AddComponent<Image>().Color = i == _value ? new Engine.Geometry.Color(0.85f, 0.9f, 1f) : Engine.Geometry.Color.White;
            row.AddComponent<Button>().OnClick.AddListener(() =>
            {
                // Listeners of OnValueChanged run before the list closes. Picking the current row
                // raises no event but still closes it.
                Value = index;
                Hide();
            });
            var text = new Node("Text");
            text.SetParent(row, keepWorld: false);
            text.Transform.Stretch();
            var label = text.AddComponent<Label>();
            label.RichText = false;
            label.Color = Engine.Geometry.Color.Black;
            label.FontSize = ItemHeight * 0.55f;
            label.Alignment = Layout.TextAnchor.MiddleLeft;
            label.Text = _options[i];
        }

        list.SetParent(Node, keepWorld: false);
        _list = list;
    }

    public void Hide()
    {
        _list?.Destroy();
        _list = null;
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Hide();
    }

    private void Set(int value, bool notify)
    {
        // With 3 options, 7 becomes 2 and -1 becomes 0.
        var v = _options.Count == 0 ? 0 : Math.Clamp(value, 0, _options.Count - 1);
        if (v == _value)
        {
            RefreshShownValue();
            return;
        }

        _value = v;
        RefreshShownValue();
        // The index and caption are already updated here, so listeners see the new state.
        if (notify)
        {
            OnValueChanged.Invoke(v);
        }
    }
}
