/*
 * Sets the label's height on each update to row size times line count, so rows of 20 and three
 * lines give 60.
 */
namespace Farhold.Game.Ui.Widgets;

/// <summary>Makes a label as high as its lines.</summary>
public sealed class UIVerticalTextElementSizer : Component
{
    private const float Tolerance = 0.1f;

    public float RowSize { get; init; }
    public required Label Text { get; init; }

    protected override void OnUpdate()
    {
        var rect = Text.Owner.Rect();
        var height = RowSize * Text.LineCount;
        if (Math.Abs(rect.Height - height) > Tolerance)
            rect.Height = height;
    }
}
