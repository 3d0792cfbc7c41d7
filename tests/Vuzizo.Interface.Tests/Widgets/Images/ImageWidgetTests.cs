/*
 * Drives three image widgets on simulated time and checks what they show at chosen moments. Each
 * test wires its widget by hand on a bed of nodes, starts an animation or sets a text, lets time
 * pass through the bed's Wait and reads the widget's public state. Values that change with time
 * are copied into locals before the next wait, because the asserts come last. xUnit makes a new
 * instance of the class for each test, so no bed or node carries over.
 */
using Engine.Geometry;
using Engine.UI.Animation;
using Engine.UI.Widgets;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Interface.Tests.Widgets.Images;

/// <summary>The buffering ring's loop, the booster veil's fades and the shop pack's badge.</summary>
public sealed class ImageWidgetTests
{
    private readonly WidgetBed _bed = new();

    [Fact]
    public void TheBufferingRingShrinksItsFillThenClosesItsArcWhileTurningOnceAndStartsAgainFull()
    {
        var buffer = Buffer();

        // The 2 s loop has two halves. In the first the fill falls from 1 to 0.25, so 0.5 s in it
        // is 1 - 0.75 / 2 = 0.625; in the second the arc closes from 1 to 0 and is at 0.5 after
        // 1.5 s. The last reading, at 2.25 s, lies 0.25 s into the next loop: 1 - 0.75 / 4 =
        // 0.8125.
        buffer.AnimateBuffer(2f);
        _bed.Wait(0.5f);
        var quarter = (buffer.Circle!.Progress, buffer.Circle.ArcFraction, buffer.Circle.Transform.Rotation);
        _bed.Wait(1f);
        var threeQuarters = (buffer.Circle.Progress, buffer.Circle.ArcFraction, buffer.Circle.Transform.Rotation);
        _bed.Wait(0.75f);
        var nextLoop = (buffer.Circle.Progress, buffer.Circle.ArcFraction);

        Assert.Equal((0.625f, 1f, -90f), Round(quarter));
        Assert.Equal((0.25f, 0.5f, -270f), Round(threeQuarters));
        Assert.Equal(270f, buffer.Circle.ArcRotation);
        Assert.Equal(1f, nextLoop.ArcFraction);
        Assert.Equal(0.8125, nextLoop.Progress, 0.005);
        Assert.True(buffer.HasActiveBuffer);
    }

    [Fact]
    public void ShowingAndHidingTheRingUsesTheColoursItWasCreatedWithAndStopsTheLoop()
    {
        var buffer = Buffer();
        buffer.AnimateBuffer(1f);

        buffer.Hide();
        var hidden = (buffer.Image!.Alpha, buffer.Circle!.Alpha);
        buffer.Show();

        Assert.Equal((0f, 0f), hidden);
        Assert.Equal((0.8f, 0.6f), (buffer.Image.Alpha, buffer.Circle.Alpha));
        Assert.False(buffer.HasActiveBuffer);
    }

    [Fact]
    public void TheVeilFadesInAQuarterSecondReportingItsAlphaOnEveryStep()
    {
        var veil = _bed.Add<MenuBoosterDarkenerImageElement>("Veil");
        veil.Image = veil.Node.AddComponent<Image>();
        veil.Hide();
        var reported = new List<float>();
        veil.OnDarkenerAlphaSignal.AddListener(reported.Add);

        veil.AnimateShow();
        _bed.Wait(0.1f);
        var playing = veil.IsPlayingTransitionSequence;
        _bed.Wait(0.2f);

        Assert.True(playing);
        Assert.True(veil.IsVisible);
        Assert.Equal(1f, veil.Image.Alpha);
        // At 60 frames a second a 0.25 s fade takes 15 steps. Comparing the list with its sorted
        // copy then shows that the alpha never fell on the way up.
        Assert.True(reported.Count >= 15, $"Only {reported.Count} reports.");
        Assert.Equal(reported.Order(), reported);
        Assert.Equal(1f, reported[^1]);
    }

    [Fact]
    public void StoppingTheVeilsFadeLeavesItWhereItIs()
    {
        var veil = _bed.Add<MenuBoosterDarkenerImageElement>("Veil");
        veil.Image = veil.Node.AddComponent<Image>();
        veil.Show();

        veil.AnimateHide();
        _bed.Wait(0.1f);
        veil.StopTransitionAnimation();
        // The wait outlasts the 0.15 s the fade had left, so a fade still running would have
        // reached 0 and dropped out of the range below.
        _bed.Wait(0.3f);

        Assert.True(veil.IsVisible);
        Assert.InRange(veil.Image.Alpha, 0.2f, 0.9f);
        Assert.False(veil.IsPlayingTransitionSequence);
    }

    /// <summary>
    /// Characters other than digits are skipped, so "1 250" gives 1250. A text without digits gives
    /// 0, and so does 99999999999, which is above the int limit of 2147483647.
    /// </summary>
    [Theory]
    [InlineData("x3", 3)]
    [InlineData("1 250", 1250)]
    [InlineData("9+", 9)]
    [InlineData("", 0)]
    [InlineData("99999999999", 0)]
    public void ThePacksAmountIsTheDigitsOfItsBadge(string text, int amount)
    {
        var pack = Pack(active: true);
        pack.NotificationElement!.Text!.Text = text;

        Assert.Equal(amount, pack.Amount);
    }

    [Theory]
    [InlineData(true, "Bounce", "4")]
    [InlineData(false, "Idle", "1")]
    public void APackBouncesAndTakesItsNewAmountOnlyWhileItsAnimatorIsShown(bool shown, string state, string badge)
    {
        var pack = Pack(shown);
        pack.NotificationElement!.SetValue(1);

        pack.AnimateAmount(4);

        Assert.Equal(state, pack.Animator!.GetCurrentState().Name);
        Assert.Equal(badge, pack.NotificationElement.Text!.Text);
    }

    private ShopPackImageElement Pack(bool active)
    {
        var pack = _bed.Add<ShopPackImageElement>("Pack");
        pack.NotificationElement = BadgeBuilder.Build(pack.Node);
        var bounce = _bed.Add("Bounce", parent: pack.Node);
        bounce.SetActive(active);
        // The animator learns through the delegate whether its node is shown, so an inactive
        // bounce node is enough to keep the state at Idle and the badge at its old amount.
        pack.Animator = new Animator(new AnimatorController("pack").AddState("Idle", 1).AddState("Bounce", 0.3f), () => bounce.ActiveInHierarchy);
        return pack;
    }

    private BufferImageElement Buffer()
    {
        var node = _bed.Add("Video");
        // The node stays inactive until the images and their colours are set, because the widget
        // keeps the colours it finds at creation and Show brings those back.
        node.SetActive(false);
        var buffer = node.AddComponent<BufferImageElement>();
        buffer.Image = node.AddComponent<Image>();
        buffer.Image.Color = Color.White.WithAlpha(0.8f);
        buffer.Circle = _bed.Add<ArcGraphic>("Ring", parent: node);
        buffer.Circle.Color = Color.White.WithAlpha(0.6f);
        node.SetActive(true);
        return buffer;
    }

    /// <summary>
    /// Frame steps rarely land exactly on the asked time, so fractions are rounded to three
    /// decimals and the angle to whole degrees before they are compared.
    /// </summary>
    private static (float, float, float) Round((float A, float B, float C) v) => (MathF.Round(v.A, 3), MathF.Round(v.B, 3), MathF.Round(v.C, 0));
}
