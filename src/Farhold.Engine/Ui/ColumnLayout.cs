namespace Farhold.Engine.Ui;

/// <summary>Lines its children up from top to bottom, as wide as itself unless told otherwise.</summary>
public sealed class ColumnLayout : LineLayout
{
    public ColumnLayout()
        : base(Axis.Y) => ExpandWidth = true;
}
