/*
 * Tests the popup that introduces the collection: which texts it shows, whether its confirm button
 * can be pressed, and how it closes. Open passes view parameters to the model before creating the
 * popup, and notes each call of the model's dispose action in a list, so a test can tell one
 * closing from two.
 */
using Vuzizo.Collection;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Tests.Collection.Screens;

public class CollectionIntroPopupTests
{
    private static (CollectionScreenBed Bed, CollectionIntroPopupUIView View, List<string> Closed) Open(params ViewParameter[] parameters)
    {
        var bed = new CollectionScreenBed();
        var closed = new List<string>();
        var model = new CollectionIntroPopupViewModel { OnDisposeAction = () => closed.Add("disposed") };
        model.SetParameters(parameters);
        bed.Popups.Manager.Create(model);
        bed.Popups.Run(0.6f);
        return (bed, bed.Popups.View<CollectionIntroPopupUIView>(), closed);
    }

    /// <summary>
    /// The flag arrives as text: "True" blocks the button, while "False" and no flag at all both
    /// leave it pressable.
    /// </summary>
    public static TheoryData<string, string, string, string, bool> Texts => new()
    {
        // title, message and confirm parameters and the confirm-disabled flag (empty: not given) -> the confirm button takes taps
        { "", "", "", "", true },
        { "intro.title", "intro.message", "intro.go", "False", true },
        { "", "", "", "True", false },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void The_popup_shows_the_given_keys_or_its_defaults(string title, string message, string confirm, string disabled, bool pressable)
    {
        var parameters = new List<ViewParameter>();
        foreach (var (id, text) in new[] { (ViewParameterId.Title, title), (ViewParameterId.Message, message), (ViewParameterId.Confirm, confirm), (ViewParameterId.ConfirmDisabled, disabled) })
        {
            // A parameter that is not given is left out altogether, so the popup has to find it
            // missing and fall back to its default key.
            if (text.Length > 0)
            {
                parameters.Add(new ViewParameter(id, text));
            }
        }

        var (_, view, _) = Open([.. parameters]);

        Assert.Equal(title.Length > 0 ? title : "popup.collectionIntro.title.default", view.TitleTextElement.Text!.Text);
        Assert.Equal(message.Length > 0 ? message : "popup.collectionIntro.message.default", view.MessageTextElement.Text!.Text);
        Assert.Equal(confirm.Length > 0 ? confirm : "popup.collectionIntro.button.positive.default", view.ConfirmButtonElement.TextElement!.Text!.Text);
        Assert.Equal(pressable, view.ConfirmButtonElement.Button!.Interactable);
        // A disabled button must stay visible; only its taps are taken away.
        Assert.True(view.ConfirmButtonElement.Node.ActiveInHierarchy);
    }

    /// <summary>
    /// The button is locked directly after the click, before any time runs, so it cannot be pressed
    /// again while the popup is closing. The single entry in the list shows that the dispose action
    /// ran once.
    /// </summary>
    [Fact]
    public void Confirming_closes_the_popup_once_and_takes_no_second_tap()
    {
        var (bed, view, closed) = Open();

        bed.Popups.Click(view.ConfirmButtonElement.Node);
        Assert.False(view.ConfirmButtonElement.Button!.Interactable);
        bed.Popups.Run(0.6f);

        Assert.True(view.IsDestroyed);
        Assert.Equal(["disposed"], closed);
        Assert.Contains("GeneralClick", bed.Popups.Sounds);
    }
}
