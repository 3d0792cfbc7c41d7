/*
 * Checks how a loader image pairs each load with its answer and what it shows meanwhile. Activate
 * starts a generation, hides the picture, shows the spinner and returns a callback bound to that
 * generation; the callback takes effect only if its generation is still the current one. Load runs
 * the same cycle through an asset manager, here a fake that answers at once, fails for an unknown
 * path or holds the answer until the test gives it. The tests therefore control the order of
 * answers, which is what decides the picture that ends up on screen.
 */
using Engine.Drawing;
using Engine.UI.Sprites;
using Engine.UI.Widgets;
using Vuzizo.Interface.Tests.Support;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Interface.Tests.Widgets.Images;

/// <summary>The loader image spins while a load runs and shows only the picture of its latest generation.</summary>
public sealed class LoaderImageElementTests
{
    /// <summary>
    /// The three sprites are told apart by reference in the asserts, so each must stay a separate
    /// instance.
    /// </summary>
    private static readonly Sprite Placeholder = Picture("placeholder");
    private static readonly Sprite First = Picture("first");
    private static readonly Sprite Second = Picture("second");

    private readonly WidgetBed _bed = new();
    private readonly FakeAssetManager _assets = new("assets");

    [Fact]
    public void ALateAnswerOfAnOlderLoadIsDroppedAndTheNewerOneShows()
    {
        var element = Element();

        var older = element.Activate();
        var newer = element.Activate();
        // The older callback arrives while the newer load is still running: it must neither change
        // the sprite nor end the loading state, so the picture is still disabled and holds the
        // placeholder.
        older(First);
        var afterOlder = (element.IsActivated, element.Image!.Enabled, element.Image.Sprite);
        newer(Second);

        Assert.Equal((true, false, Placeholder), afterOlder);
        Assert.False(element.IsActivated);
        Assert.True(element.Image.Enabled);
        Assert.Same(Second, element.Image.Sprite);
        Assert.False(element.LoaderImage!.Enabled);
    }

    [Fact]
    public void FinalizingAnIdleElementDoesNothing()
    {
        var element = Element();

        // No Activate came before, so there is no load to finish and the sprite passed in is
        // ignored.
        element.Finalize(First);

        Assert.Same(Placeholder, element.Image!.Sprite);
        Assert.False(element.IsActivated);
    }

    [Fact]
    public void After256ActivationsTheGenerationWrapsAndSoOldACallbackIsAcceptedWhileStillLoading()
    {
        var element = Element();
        var oldest = element.Activate();
        // The first activation has id 1. Another 256 bring the count to 257, and 257 modulo 256 is
        // 1 again, so the oldest callback carries the current id and is taken for the latest.
        for (var i = 0; i < 256; i++)
        {
            element.Activate();
        }

        var wrapped = element.ActivationId;
        oldest(First);

        Assert.Equal(1, wrapped);
        Assert.Same(First, element.Image!.Sprite);
    }

    [Fact]
    public void TheSpinnerTurnsClockwiseOnceEveryTwoSecondsWhileLoadingAndStopsWithThePicture()
    {
        var element = Element();
        var show = element.Activate();
        var spinner = element.LoaderImage!.Transform;

        // Half a second is a quarter of the two-second turn, and clockwise angles are negative,
        // hence -90. The second wait would bring a spinner that still turned to -180.
        _bed.Wait(0.5f);
        var quarter = spinner.Rotation;
        show(First);
        _bed.Wait(0.5f);

        Assert.True(element.LoaderImage.Enabled is false);
        Assert.Equal(-90, quarter, 0);
        Assert.Equal(quarter, spinner.Rotation);
    }

    [Fact]
    public void ALoadThroughTheAssetManagerShowsItsPicture()
    {
        var element = Element();
        // The fake finds the picture under this path and answers within Load, so the asserts need
        // no frame in between.
        _assets.Assets["pictures/pack.png"] = First;

        element.Load(_assets, "pictures/pack.png");

        Assert.Same(First, element.Image!.Sprite);
        Assert.Contains("Get pictures/pack.png", _assets.Calls);
    }

    [Fact]
    public void AFailedLoadStopsTheSpinnerAndKeepsThePlaceholder()
    {
        var element = Element();

        // Nothing is registered under this path, so the fake reports a failure. The element then
        // ends the load as usual but leaves the sprite alone.
        element.Load(_assets, "pictures/missing.png");

        Assert.False(element.IsActivated);
        Assert.True(element.Image!.Enabled);
        Assert.Same(Placeholder, element.Image.Sprite);
        Assert.False(element.LoaderImage!.Enabled);
        Assert.True(_bed.Logged("Could not load the picture pictures/missing.png"));
    }

    [Fact]
    public void AFailureOfAnOlderLoadDoesNotStopTheNewerOne()
    {
        var element = Element();
        // An entry in Held makes the fake store the callback instead of answering, which lets the
        // test deliver the failure after a newer load has started.
        _assets.Held["slow.png"] = [];
        element.Load(_assets, "slow.png");
        var newer = element.Activate();

        _assets.Held["slow.png"][0](null, new InvalidOperationException("gone"));

        Assert.True(element.IsActivated);
        newer(Second);
        Assert.Same(Second, element.Image!.Sprite);
    }

    [Theory]
    [InlineData("http://example.org/avatar.png")]
    [InlineData("avatars/local.png")]
    [InlineData("file:///etc/passwd")]
    public void AnAvatarFromServerDataIsLoadedOnlyFromAnHttpsAddress(string address)
    {
        var element = Element();
        // The picture is registered under the refused address, so a request would have succeeded.
        // The empty call list shows that the address is turned down before the asset manager is
        // asked.
        _assets.Assets[address] = First;

        element.LoadFromServerData(_assets, address);

        Assert.Empty(_assets.Calls);
        Assert.Same(Placeholder, element.Image!.Sprite);
        Assert.False(element.IsActivated);
    }

    [Fact]
    public void AnHttpsAvatarIsLoaded()
    {
        var element = Element();
        _assets.Assets["https://cdn.example.org/a.png"] = First;

        element.LoadFromServerData(_assets, "https://cdn.example.org/a.png");

        Assert.Same(First, element.Image!.Sprite);
    }

    [Fact]
    public void ValidationTakesTheFirstOtherImageAsTheSpinnerAndCreationHidesIt()
    {
        var node = _bed.Add("Picture");
        node.SetActive(false);
        var image = node.AddComponent<Image>();
        var spinner = _bed.Add<Image>("Spinner", parent: node);
        // The spinner starts on an inactive node, so the search in validation has to look at
        // inactive children too. By the end the node is active and only its image component is
        // disabled.
        spinner.Node.SetActive(false);
        var element = node.AddComponent<LoaderImageElement>();
        element.OnValidate();

        node.SetActive(true);

        Assert.Same(image, element.Image);
        Assert.Same(spinner, element.LoaderImage);
        Assert.True(spinner.Node.ActiveSelf);
        Assert.False(spinner.Enabled);
    }

    private LoaderImageElement Element()
    {
        var node = _bed.Add("Picture");
        // Both images are assigned while the node is inactive, so the element finds them when
        // activation creates it.
        node.SetActive(false);
        var element = node.AddComponent<LoaderImageElement>();
        element.Image = node.AddComponent<Image>();
        element.Image.Sprite = Placeholder;
        element.LoaderImage = _bed.Add<Image>("Spinner", parent: node);
        node.SetActive(true);
        return element;
    }

    private static Sprite Picture(string name) => new(name, new SpriteTexture(name, 16, 16));
}
