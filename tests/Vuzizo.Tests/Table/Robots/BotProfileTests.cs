/*
 * Checks the panel that presents a computer player: its name, persona text keys, avatar and
 * polaroid. The constructor instantiates the template under the bed's UI root, then takes the view
 * from the root node and the controller from the installer beside it. A robot reaches the panel
 * through a signal on the bus or by a direct call to Show, and the tests read the view's labels
 * and pictures.
 */
using Engine.UI.Scene;
using Vuzizo.Accounts;
using Vuzizo.Interface.Framework;
using Vuzizo.Table.Portraits;
using Vuzizo.Table.Robots;
using Vuzizo.Tests.Table.Support;

namespace Vuzizo.Tests.Table.Robots;

/// <summary>The persona panel of a computer player: its text keys, its pictures, and its table built once.</summary>
public sealed class BotProfileTests
{
    private readonly TableBed _bed = new();
    private readonly BotProfileView _view;
    private readonly BotProfileViewController _controller;

    public BotProfileTests()
    {
        var root = (Node)_bed.Container.InstantiateTemplate(BotProfileTemplate.Create(), _bed.UiRoot.Node).Root;
        _view = root.GetComponent<BotProfileView>()!;
        _controller = root.GetComponent<UIViewInstaller<BotProfileView, BotProfileViewController>>()!.UIViewController!;
    }

    [Fact]
    public void APersonasKeys_UseItsNameInLowerCase_WhileTheLookupUsesItsLetterCase()
    {
        // The name is lowered only inside the keys: the label and the Robots dictionary keep the
        // capital of Pellia.
        _bed.Bus.Fire(new GoToRobotProfileSignal(new RobotProfile("Pellia", "Avatar2", "Polaroid2")));

        Assert.Equal(["Pellia", "popup_profile_pellia.level", "popup_profile_pellia.age", "popup_profile_pellia.location", "popup_profile_pellia.about"],
            new[] { _view.NameText, _view.LevelText, _view.AgeText, _view.LocationText, _view.DescriptionText }.Select(l => l.Text));
        Assert.Equal(["Corvane", "Pellia", "Dorvik"], _controller.Robots.Keys);
        Assert.True(_view.IsVisible);
    }

    [Fact]
    public void ASecondRobot_ReplacesEveryTextAndBothPictures_AndThePersonasAreBuiltOnce()
    {
        // Both profiles pass the same "a" and "p", so the pictures asked for below can differ only
        // through the robot's name.
        _controller.Show(new RobotProfile("Pellia", "a", "p"));
        _controller.Show(new RobotProfile("Dorvik", "a", "p"));

        Assert.Equal("Dorvik", _view.NameText.Text);
        Assert.Equal("popup_profile_dorvik.about", _view.DescriptionText.Text);
        Assert.Equal("avatar Dorvik", _view.Avatar.Sprite?.Name);
        Assert.Equal("polaroid Dorvik", _view.Polaroid.Sprite?.Name);
        // Two calls to Show but one build: the table is kept between them.
        Assert.Equal(1, _controller.BuildCount);
        Assert.Equal(["avatar Pellia small", "polaroid Pellia", "avatar Dorvik small", "polaroid Dorvik"], _bed.Images.Asked);
    }

    [Fact]
    public void ARobotOutsideThePersonas_ShowsItsNameWithoutPersonaTexts()
    {
        // Marcel is not among the three personas, so the name comes from the profile itself and
        // the age stays empty.
        _controller.Show(new RobotProfile("Marcel", "a", "p"));

        Assert.Equal("Marcel", _view.NameText.Text);
        Assert.Equal("", _view.AgeText.Text);
    }

    [Fact]
    public void RobotInfo_FromAName_FillsItsKeys()
    {
        var info = new RobotInfo("Corvane");

        Assert.Equal(
            ("Corvane", "popup_profile_corvane.age", "popup_profile_corvane.about", "popup_profile_corvane.location", "popup_profile_corvane.level"),
            (info.BotName, info.AgeKey, info.DescriptionKey, info.LocationKey, info.LevelKey));
    }
}
