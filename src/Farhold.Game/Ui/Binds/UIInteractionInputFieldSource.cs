/*
 * Empties the field as it hands over the text, which GiveBack can restore if the click was not
 * taken.
 */
namespace Farhold.Game.Ui.Binds;

/// <summary>Takes what was typed into a field, and empties it.</summary>
public sealed class UIInteractionInputFieldSource : UIInteractionDataSource
{
    public required InputField InputField { get; init; }

    public override object? GetData()
    {
        var text = InputField.Text;
        InputField.Text = "";
        return text;
    }

    public override void GiveBack(object? value)
    {
        // Text that has reached the field since then wins over the old one.
        if (value is string text && InputField.Text.Length == 0)
            InputField.Text = text;
    }

    /// <summary>
    /// An emoji made of two surrogates becomes "??".
    /// </summary>
    internal static char ReplaceSurrogate(char typed) => char.IsSurrogate(typed) ? '?' : typed;

    protected override void OnStart() => InputField.CharacterCheck = ReplaceSurrogate;
}
