/*
 * Gives each target label the delivered size; a datum that is not an int gives 0.
 */
namespace Farhold.Game.Ui.Binds;

/// <summary>Sets the size of labels.</summary>
public sealed class UIFontSizeBind : UIDataBind<int>
{
    public List<Label> TextTargets { get; init; } = [];

    protected override void OnDataChanged() => TextTargets.ForEach(text => text.FontSize = TypedData);
}
