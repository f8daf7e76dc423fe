/*
 * Checks which callback runs when a question popup is answered or closed. Each popup is created
 * inside LayoutStage.Complete, answered by a tap, and judged by what its callbacks recorded in a
 * list local to the test. A fresh popup is made for each answer, while the list lives on across
 * them, so an unwanted callback would show up as an extra entry.
 */
namespace Farhold.Game.Tests.Screens.Shell;

public sealed class QuestionPopupTests
{
    [Theory]
    [InlineData("", "ConfirmationPopup")]
    [InlineData("Items/ConsumableItems/chest_gold", "ConfirmationPopupWithIcon")]
    public void OnlyConfirmingRunsTheCallbackAndThePopupIsGoneByThen(string icon, string node)
    {
        using var stage = new LayoutStage();
        List<IDialog?> openAtCallback = [];
        // Closing comes first and confirming second; one entry in the list therefore means that
        // closing ran nothing.
        foreach (var key in new[] { "CloseButton/Close", $"{node}/Confirm" })
        {
            stage.Complete(() =>
                new ConfirmationPopupFlow(
                    "Open Chest",
                    "Do you want to open this Golden Chest now, for 120 gems?",
                    CancellationToken.None,
                    Note,
                    "Open",
                    icon
                ).Create()
            );
            // The icon decides the layout: an empty one gives the plain popup, a path the one with
            // an icon.
            Assert.True(stage.Shows($"Popups/UI_{node}"));
            stage.Wait(1);
            stage.Tap(key);
        }
        // The null is the recorded dialog: none was open any more when the callback ran.
        Assert.Equal([null], openAtCallback);

        Task Note()
        {
            openAtCallback.Add(Services.UiService.Dialogs.CurrentDialog);
            return Task.CompletedTask;
        }
    }

    [Fact]
    public void EachOfSeveralButtonsHasItsOwnCallback()
    {
        using var stage = new LayoutStage();
        List<string> answers = [];

        Ask(Answer("Closed"));
        stage.Wait(1);
        stage.TapText("Later");
        Ask(Answer("Closed"));
        stage.Tap("CloseButton/Close");
        // Without a close callback the popup must still close, and the list gains nothing.
        Ask(null);
        stage.Tap("CloseButton/Close");

        Assert.Equal(["Later", "Closed"], answers);
        Assert.False(stage.Shows("Popups/UI_MultipleButtonsPopup"));

        void Ask(Func<Task>? onClose) =>
            stage.Complete(() =>
                new MultipleButtonsPopupFlow(
                    "Rate Farhold",
                    "Are you enjoying your travels?",
                    CancellationToken.None,
                    [("Yes", Answer("Yes")), ("Later", Answer("Later"))],
                    onClose
                ).Create()
            );

        // Returns a function, so an answer is recorded only when the popup calls it and not while
        // the popup is being built.
        Func<Task> Answer(string answer) =>
            () =>
            {
                answers.Add(answer);
                return Task.CompletedTask;
            };
    }
}
