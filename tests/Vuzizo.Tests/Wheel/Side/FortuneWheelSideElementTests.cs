/*
 * Builds the wheel's side panels under one body node and checks the visibility, alpha and position
 * that their show and hide calls leave behind. The constructor prepares the bed and the body, then
 * each test builds a panel there and passes it through Injected before driving it. Animations
 * advance by _bed.Run, so a test runs the bed for a chosen number of seconds before it reads an
 * animated result.
 */
using Engine.UI.Scene;
using Vuzizo.Tests.Popups.Support;
using Vuzizo.Wheel.Screen;
using Vuzizo.Wheel.Side;

namespace Vuzizo.Tests.Wheel.Side;

/// <summary>The side panels as the screen's template builds them: asked twice they do not replay, the video offer and the premium timer keep their rules.</summary>
public class FortuneWheelSideElementTests
{
    private readonly PopupBed _bed = new();
    private readonly Node _body;

    public FortuneWheelSideElementTests()
    {
        // The fixed seed keeps random draws the same from run to run; the binding is in place
        // before the bed starts.
        _bed.Container.Bind<Engine.Randomness.IRandom>().FromInstance(new Engine.Randomness.SeededRandom(3));
        _bed.Start();
        _body = Vuzizo.Interface.Style.Ui.Box(_bed.UiRoot.Node, "Body", FortuneWheelSideBuilder.PanelSize, new System.Numerics.Vector2(0.5f));
    }

    public static TheoryData<string> Panels => new() { "Main", "Start", "StartPremium", "Collect", "Result", "ResultPremium" };

    [Theory]
    [MemberData(nameof(Panels))]
    public void Showing_a_shown_panel_or_hiding_a_hidden_one_only_calls_the_instant_state(string name)
    {
        var panel = Build(name);

        // A freshly built panel is already hidden, so this first hide must come back with duration
        // 0.
        var hide = panel.AnimateHide();
        Assert.Equal(0, hide.Duration);
        _bed.Run(0.1f);
        Assert.False(panel.isVisible);

        panel.AnimateShow();
        // The show gets 2.5 seconds, so the second AnimateShow meets a panel that is already
        // visible and must return duration 0.
        _bed.Run(2.5f);
        Assert.True(panel.isVisible);
        var again = panel.AnimateShow();
        Assert.Equal(0, again.Duration);
        _bed.Run(0.1f);
        Assert.True(panel.isVisible);
    }

    [Fact]
    public void Without_a_video_the_collect_panel_shows_no_offer_and_no_button()
    {
        var collect = Injected(FortuneWheelSideBuilder.Collect(_body, out _));

        collect.SetVideoActive(false);
        collect.AnimateShow();
        _bed.Run(2f);

        Assert.True(collect.isVisible);
        Assert.Equal(0, collect.ChipsVideoTextCanvasGroup.Alpha);
        Assert.False(collect.CollectButtonElement.Node.ActiveSelf);
        Assert.False(collect.VideoButtonElement.Node.ActiveSelf);

        collect.SetVideoActive(true);
        // The first half leaves the panel visible, and showing a visible panel plays nothing, so
        // it is hidden before the offer is shown again.
        collect.Hide();
        collect.AnimateShow();
        _bed.Run(2f);
        Assert.Equal(1, collect.ChipsVideoTextCanvasGroup.Alpha);
        Assert.Equal(collect.GetStoredPosition(collect.ChipsVideoTextRectTransform), collect.ChipsVideoTextRectTransform.AnchoredPosition);
    }

    [Fact]
    public void The_premium_start_panels_timer_group_stays_faded_through_later_shows()
    {
        var start = Injected(FortuneWheelSideBuilder.StartPremium(_body));

        start.Hide();
        start.AnimateShow();
        _bed.Run(1.2f);
        // Show follows 1.2 seconds of the animated show and must bring the content to alpha 1
        // without lifting the timer group from 0.
        start.Show();

        Assert.Equal(0, start.TimerCanvasGroup.Alpha);
        Assert.Equal(1, start.ContentCanvasGroup.Alpha);
    }

    [Fact]
    public void A_hidden_headline_waits_to_the_right_and_slides_home_as_it_fades_in()
    {
        var main = Injected(FortuneWheelSideBuilder.Headline<FortuneWheelMainElement>(_body, "Main"));
        // Home comes from the stored position because the hidden content already sits at home plus
        // PosHide.
        var home = main.GetStoredPosition(main.ContentRectTransform);

        Assert.Equal(home + FortuneWheelHeadlineElement.PosHide, main.ContentRectTransform.AnchoredPosition);
        main.AnimateShow();
        _bed.Run(0.5f);
        // Half a second in, the alpha must lie strictly between its ends, which a jump to 0 or 1
        // would fail; 0.6 seconds later the slide and fade must both be complete.
        Assert.InRange(main.ContentCanvasGroup.Alpha, 0.05f, 0.95f);
        _bed.Run(0.6f);
        Assert.Equal(home, main.ContentRectTransform.AnchoredPosition);
        Assert.Equal(1, main.ContentCanvasGroup.Alpha);
    }

    /// <summary>
    /// A name without its own arm falls through to ResultPremium, so a new entry in Panels needs an
    /// arm here too.
    /// </summary>
    private FortuneWheelSideElement Build(string name) => Injected<FortuneWheelSideElement>(name switch
    {
        "Main" => FortuneWheelSideBuilder.Headline<FortuneWheelMainElement>(_body, name),
        "Start" => FortuneWheelSideBuilder.Start(_body),
        "StartPremium" => FortuneWheelSideBuilder.StartPremium(_body),
        "Collect" => FortuneWheelSideBuilder.Collect(_body, out _),
        "Result" => FortuneWheelSideBuilder.Result(_body),
        _ => FortuneWheelSideBuilder.ResultPremium(_body),
    });

    /// <summary>As a view's container does: every component under the body gets its services.</summary>
    private T Injected<T>(T element)
        where T : Component
    {
        // Walks the whole body, inactive nodes included, so the panel must already be built under
        // it when this runs.
        foreach (var component in _body.GetComponentsInChildren<Component>(includeInactive: true))
        {
            _bed.Container.Inject(component);
        }

        return element;
    }
}
