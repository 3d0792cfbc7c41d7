/*
 * Checks that TalkingHeadView types its text, that a first tap reveals the rest and a second
 * confirms, and that each avatar id picks its layer. Head() wires a view by hand on the WidgetBed:
 * a label with a typewriter, a continue hint and one avatar layer per enum name. The tests then
 * let time pass with Wait and read the view's state between steps. The avatar face test uses the
 * portrait from TalkingHeadAvatars.Build instead.
 */
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Interface.Tests.Widgets.Results;

/// <summary>The talking head types its text, shows it whole on a first tap and confirms on the next.</summary>
public sealed class TalkingHeadViewTests
{
    private readonly WidgetBed _bed = new();

    [Fact]
    public void EachTutor_HasADrawnFaceOfItsOwn_AndNoInitial()
    {
        var portrait = _bed.Add("Portrait");
        var avatars = TalkingHeadAvatars.Build(portrait, 4);

        // Walking the enum means a new id fails here until it has exactly one layer, holding
        // exactly one object.
        var faces = Enum.GetValues<TalkingHeadAvatarId>().Select(id =>
        {
            var layer = avatars.Layers.Single(l => l.Name == TalkingHeadView.GetAvatarLayer(id)).Objects!.Single()!;
            return (layer.Find("Face")?.GetComponent<Image>()?.Sprite, labels: layer.GetComponentsInChildren<Label>(includeInactive: true).Count);
        }).ToList();

        Assert.All(faces, f => Assert.Equal(0, f.labels));
        Assert.All(faces, f => Assert.NotNull(f.Sprite));
        Assert.Equal(faces.Count, faces.Select(f => f.Sprite!.Name).Distinct().Count());
    }

    [Fact]
    public void ATapWhileTypingShowsTheWholeTextAndTheNextTapConfirms()
    {
        var head = Head();
        var confirmed = 0;
        head.OnTextConfirmed.AddListener(() => confirmed++);
        head.UpdateBubbleText("Follow suit when you can.");
        // At 0.05 s a step, 0.2 s reveals only a few of the 25 characters, so the first tap lands
        // while typing still runs.
        _bed.Wait(0.2f);

        head.OnSpeechBubbleClicked();
        var afterFirst = (confirmed, head.IsDone, head.ContinueText!.Node.ActiveSelf, head.BubbleText!.MaxVisibleCharacters);
        head.OnSpeechBubbleClicked();

        Assert.Equal((0, true, true, int.MaxValue), afterFirst);
        Assert.Equal(1, confirmed);
    }

    [Fact]
    public void ANewTextHidesTheHintUntilItIsTypedOut()
    {
        var head = Head();
        head.UpdateBubbleText("Hi.");
        _bed.Wait(2f);
        var first = (head.IsDone, head.ContinueText!.Node.ActiveSelf);

        head.UpdateBubbleText("Now bid.");
        // Read before any frame runs, so UpdateBubbleText itself must hide the hint and reset the
        // count.
        var restarted = (head.IsDone, head.ContinueText.Node.ActiveSelf, head.BubbleText!.MaxVisibleCharacters);
        _bed.Wait(3f);

        Assert.Equal((true, true), first);
        Assert.Equal((false, false, 0), restarted);
        Assert.True(head.IsDone);
        Assert.True(head.ContinueText.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(TalkingHeadAvatarId.Corvane, "Corvane")]
    [InlineData(TalkingHeadAvatarId.Quillo, "Quillo")]
    [InlineData(TalkingHeadAvatarId.Dorvik, "Dorvik")]
    [InlineData((TalkingHeadAvatarId)9, "Dorvik")]
    [InlineData((TalkingHeadAvatarId)(-1), "Dorvik")]
    public void TheAvatarShowsItsLayerAndAnUnknownOneShowsDorvik(TalkingHeadAvatarId id, string layer)
    {
        var head = Head();

        head.SetAvatar(id);

        Assert.Equal(layer, head.AvatarLayerComposition!.Active!.Name);
    }

    private TalkingHeadView Head()
    {
        var node = _bed.Add("Head");
        // The node stays inactive while its parts are assigned, so the view is first enabled with
        // everything in place.
        node.SetActive(false);
        var head = node.AddComponent<TalkingHeadView>();
        var bubble = _bed.Add("Bubble", parent: node);
        bubble.SetActive(false);
        head.BubbleText = bubble.AddComponent<Label>();
        head.TypeWriter = bubble.AddComponent<TypeWriterText>();
        head.TypeWriter.DelayInSeconds = 0.05f;
        bubble.SetActive(true);
        head.ContinueText = _bed.Add<Label>("Continue", parent: node);
        var avatars = node.AddComponent<LayerComposition>();
        // Layers carry the enum names because SetAvatar looks its layer up by name.
        avatars.Layers = Enum.GetNames<TalkingHeadAvatarId>().Select(n => new Layer(n, _bed.Add(n, parent: node))).ToArray();
        head.AvatarLayerComposition = avatars;
        node.SetActive(true);
        return head;
    }
}
