/*
 * Builds small layouts for UI tests and the helpers that put them on a stage. Stage hands over
 * this assembly, and a test names a layout by its Template key, such as "TestForm", together with
 * a context that holds the bound values and tap actions. Open builds the dialog before it pushes
 * it, and both steps run through the stage.
 */
namespace Farhold.Game.Tests.Ui;

/// <summary>The templates behind the layouts under "Tests/".</summary>
internal static class TestTemplates
{
    public static LayoutStage Stage() => new(typeof(TestTemplates).Assembly);

    /// <summary>Opens a layout as a dialog, and waits until it has popped in.</summary>
    public static IDialog Open(this LayoutStage stage, string layout, UIContext context)
    {
        var dialog = stage.Host.Do(() => Services.UiService.Build(layout, context));
        stage.Complete(() => Services.UiService.Dialogs.Push(dialog));
        return dialog;
    }

    /// <summary>
    /// The context's callbacks return a Task, so the wrapper runs the plain action to its end and
    /// hands back a finished one.
    /// </summary>
    public static void AddAction(this UIContext context, string key, Action action) =>
        context.AddInteraction(
            key,
            () =>
            {
                action();
                return Task.CompletedTask;
            }
        );

    /// <summary>
    /// Arguments are evaluated from first to last, so the text field must stand above the buttons:
    /// "Send" uses the field variable that As assigns.
    /// </summary>
    [Template("TestForm")]
    private static SceneObject Form() =>
        Column(
            Gap.Large,
            Paragraph().BindText("Text"),
            Row(
                Gap.Large,
                Node("Left", CommonTemplates.ItemIcon(110)).Size(110).AsNode("Left"),
                Spacer(),
                Node("Right", CommonTemplates.ItemIcon(110)).Size(110).AsNode("Right")
            ),
            TextField("Say something", 40).As(out var field),
            EvenRow(
                SecondaryButton("Send").OnTap("Send", field.TakenAs("Message")),
                PrimaryButton("OK").OnTap("Confirm")
            )
        );

    [Template("TestLists")]
    private static SceneObject Lists() =>
        Column(
            Gap.Large,
            Heading().BindText("Title"),
            Column(Column(ScrollList().Height(400).BindList("Rebuilt")).AsNode("Inner")).AsNode("Outer"),
            ScrollList().Height(300).BindRefreshingList("Kept")
        );

    [Template("TestRow")]
    private static SceneObject ListRow() => Card(BodyLine().BindText("Title")).Height(90).OnTap("Pick");

    /// <summary>
    /// The panel is made first because the positioner is given that same panel's rect.
    /// </summary>
    [Template("TestTip")]
    private static SceneObject Tip()
    {
        var panel = Tooltip(BodyLine("A tip")).Size(240, 100).At(Alignment.Centre);
        return panel.With(
            new UIOverlayPositioner { SizeReferenceTransform = panel.Rect(), Offset = new Vector2(0.03f, 0) }
        );
    }
}
