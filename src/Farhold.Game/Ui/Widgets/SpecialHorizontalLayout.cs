/*
 * Each delivery of sizes hides the floating twins and pops up those that are called for.
 * Separately, a routine measures the row one frame after the start and then stops the layout from
 * controlling widths.
 */
namespace Farhold.Game.Ui.Widgets;

/// <summary>The bottom bar's row: pops up the floating twin of each button whose bound size is above 1.</summary>
public sealed class SpecialHorizontalLayout : Component, IDataReceiver<IReadOnlyList<float>>
{
    private List<float> _targetWidth = [];

    /// <summary>One per position, or none where a position has no twin.</summary>
    public List<SceneObject?> FloatButtons { get; init; } = [];
    public float Speed { get; init; } = 8;
    public float ReferenceWidth { get; private set; }
    public float ReferenceTotalWidth { get; private set; }

    public void ReceiveData(string key, IReadOnlyList<float> data)
    {
        _targetWidth = [.. data];
        FloatButtons.ForEach(button => button?.Active = false);
        for (var i = 0; i < data.Count; i++)
        {
            // Sizes of 1, 1.5 and 1 pop up the twin at position 1 alone. A position above 1 must
            // have a twin, or the next step throws.
            if (data[i] <= 1)
                continue;

            var button = FloatButtons[i] ?? throw new InvalidOperationException($"Position {i} has no float button.");
            button.Active = true;
            button.Require<ScaleTween>().Play();
        }
    }

    protected override void OnStart() => StartRoutine(FreezeWidths());

    private IEnumerator<Wait> FreezeWidths()
    {
        // Gives the row layout a frame to set the widths that are read below.
        yield return Wait.Frame;
        var children = Owner.Children;
        if (children.Count == 0)
            yield break;

        ReferenceWidth = children[0].Rect().Width;
        ReferenceTotalWidth = ReferenceWidth * children.Count;
        // Positions without a bound size get 1, the size that pops nothing up.
        while (_targetWidth.Count < children.Count)
            _targetWidth.Add(1);
        Owner.Require<RowLayout>().ControlsWidth = false;
    }
}
