namespace Farhold.Game.Ui.Binds;

/// <summary>Makes room for text that was cut off. Boxes only ever grow.</summary>
internal static class TextBoxGrowth
{
    /// <summary>How many boxes like its own the label's text would fill; 1 when it shows nothing to judge by.</summary>
    public static int BoxesNeeded(Label text) =>
        text.ShownCharacterCount == 0
            ? 1
            : Math.Max(1, (int)Math.Ceiling(text.Text.Length / (double)text.ShownCharacterCount));

    /// <summary>Multiplies the box's least height by each label's factor, once this frame has been laid out.</summary>
    public static void Schedule(SceneObject box, IEnumerable<Label> texts, Func<Label, int> factor)
    {
        Grow().Forget();

        async Task Grow()
        {
            await Frames.End();
            if (!box.Exists() || box.Get<LayoutHints>() is not { } hints)
                return;
            foreach (var text in texts)
                hints.MinHeight *= factor(text);
        }
    }
}
