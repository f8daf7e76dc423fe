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

    internal static char ReplaceSurrogate(char typed) => char.IsSurrogate(typed) ? '?' : typed;

    protected override void OnStart() => InputField.CharacterCheck = ReplaceSurrogate;
}
