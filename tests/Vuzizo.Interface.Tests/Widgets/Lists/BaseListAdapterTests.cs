/*
 * Exercises the recycling list base through a small list of words. WordList adds nothing to the
 * base, so the tests see the base's own behaviour, while WordRow supplies the row template and the
 * binding of a word to a label and a star. A list must have its parameters and container set, then
 * be initialised, and only then be given items; SetItems, AddItemsAt and RemoveItemsFrom rebind
 * the rows before they return. Most checks read the visible rows as "index:text" strings, which
 * catches both a wrong index and a stale label.
 */
using System.Numerics;
using Engine.UI.Recycling;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Interface.Tests.Widgets.Lists;

/// <summary>The list base holds its models, binds each visible row to the model at its index and is inert until initialised.</summary>
public sealed class BaseListAdapterTests
{
    private readonly WidgetBed _bed = new();

    [Fact]
    public void AListThatWasNeverInitialisedDoesNothingAndIsDestroyedQuietly()
    {
        var list = List();
        // Frames run before and after the destruction, so an update or teardown that relied on
        // Initialize would throw here.
        _bed.Host.Frames(3);

        list.Node.Destroy();
        _bed.Host.Frames(2);

        Assert.False(list.IsInitialized);
        Assert.Null(list.Data);
        Assert.Empty(list.Parameters.Content!.Children);
    }

    [Fact]
    public void ChangingItemsBeforeInitialiseSaysWhatIsMissing()
    {
        var list = List();

        var error = Assert.Throws<InvalidOperationException>(() => list.SetItems(["a"]));

        Assert.Contains("Initialize", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void AnEmptyListHasNoRowsAndItemsAddedAtTheStartShowAtOnce()
    {
        var list = Initialized();

        list.SetItems([]);
        var empty = list.VisibleItemsCount;
        // Rows are read without a frame in between, so the insertion itself has to create and bind
        // them.
        list.AddItemsAt(0, ["a", "b"]);

        Assert.Equal(0, empty);
        Assert.Equal(["0:a", "1:b"], Shown(list));
    }

    [Fact]
    public void SetItemsRebindsTheVisibleRows()
    {
        var list = Initialized();
        list.SetItems(["a", "b", "c"]);

        list.SetItems(["x", "y"]);

        Assert.Equal(["0:x", "1:y"], Shown(list));
    }

    [Fact]
    public void ARecycledRowShowsItsNewModelAndNothingOfTheOld()
    {
        var list = Initialized();
        // Each fifth word starts with "star", from star0 on, and each word ends in its own index.
        // The first row therefore begins with its star on and has to turn it off if it is reused
        // for an "item" word.
        list.SetItems(Enumerable.Range(0, 50).Select(i => i % 5 == 0 ? $"star{i}" : $"item{i}").ToList());
        var firstRow = list.GetItemViewsHolder(0);
        var rowsBefore = list.Parameters.Content!.Children.Count;

        list.ScrollTo(21);
        _bed.Host.Frame();

        // An unchanged child count shows that scrolling reused rows instead of creating more. The
        // lookup by the row's new index then has to return the very same object.
        Assert.Equal(rowsBefore, list.Parameters.Content.Children.Count);
        var row = list.GetItemViewsHolderIfVisible(firstRow.ItemIndex);
        Assert.Same(firstRow, row);
        Assert.NotEqual(0, row!.ItemIndex);
        Assert.Equal(list.Data![row.ItemIndex], row.GetModel());
        Assert.Equal(row.GetModel(), row.Label!.Text);
        Assert.Equal(row.GetModel()!.StartsWith("star", StringComparison.Ordinal), row.Star!.Node.ActiveSelf);
        // An entry such as "21:item21" ends with the number before its colon only if the row shows
        // the model at its own index.
        Assert.All(Shown(list), s => Assert.EndsWith(s.Split(':')[0], s, StringComparison.Ordinal));
    }

    [Fact]
    public void AfterARemovalTheRowsBehindShowTheSameModelsAtLowerIndices()
    {
        var list = Initialized();
        list.SetItems(["a", "b", "c", "d", "e"]);

        // Takes two items from index 1, b and c, so d moves from index 3 to 1 and e from 4 to 2.
        list.RemoveItemsFrom(1, 2);

        Assert.Equal(["0:a", "1:d", "2:e"], Shown(list));
        Assert.Equal(["a", "d", "e"], list.Data!.List);
    }

    [Fact]
    public void WithoutARowTemplateTheListSaysSoInsteadOfShowingBrokenRows()
    {
        var list = List();
        list.Parameters.ItemPrefab = null;
        // Initialising without a template passes; the error comes with the first items, when a row
        // is needed.
        list.Initialize();

        var error = Assert.Throws<InvalidOperationException>(() => list.SetItems(["a"]));

        Assert.Contains("no row template", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// GetItemViewsHolder takes the position among the visible rows, not the item index, which is
    /// why the index is read from the row itself.
    /// </summary>
    private static List<string> Shown(WordList list) =>
        Enumerable.Range(0, list.VisibleItemsCount).Select(i => list.GetItemViewsHolder(i)).Select(r => $"{r.ItemIndex}:{r.Label!.Text}").ToList();

    private WordList Initialized()
    {
        var list = List();
        list.Initialize();
        return list;
    }

    private WordList List()
    {
        var node = _bed.Add("List", new Vector2(400, 350));
        var content = _bed.Add("Content", parent: node);
        content.Transform.Stretch();
        var list = node.AddComponent<WordList>();
        list.Container = _bed.Container;
        // With rows of 100 in a list of 400 by 350, the three-item lists show completely, while
        // fifty items leave most without a row.
        list.Parameters = new ListParams { Content = content, DefaultItemSize = 100, ItemPrefab = WordRow.Template };
        return list;
    }

    private sealed class WordList : BaseListAdapter<ListParams, string, WordRow>;

    /// <summary>A row with the word and a star shown only for words that start with "star".</summary>
    private sealed class WordRow : BaseListItemView<string>
    {
        /// <summary>
        /// Each call of the factory builds a fresh tree. The names "Text" and "Star" must match
        /// those that CollectViews looks up, and Text must be added first because it is reached as
        /// Children[0].
        /// </summary>
        public static readonly ViewTemplate Template = new("word-row", () =>
        {
            var root = new Node("Row");
            new Node("Text").SetParent(root, keepWorld: false);
            root.Children[0].AddComponent<Label>();
            var star = new Node("Star");
            star.SetParent(root, keepWorld: false);
            star.AddComponent<Image>();
            return root;
        });

        public Label? Label { get; private set; }

        public Image? Star { get; private set; }

        public override void CollectViews()
        {
            Label = Root.Find("Text")!.GetComponent<Label>();
            Star = Root.Find("Star")!.GetComponent<Image>();
        }

        public override void Update(string item)
        {
            base.Update(item);
            Label!.Text = item;
            // Set both ways on each binding, since a recycled row still has the star state of its
            // previous word.
            Star!.Node.SetActive(item.StartsWith("star", StringComparison.Ordinal));
        }
    }
}
