/*
 * Overwrites its fields on every delivery, and can then schedule more height for its own object.
 */
namespace Farhold.Game.Ui.Binds;

/// <summary>Writes a text into input fields, cutting off any edit in progress.</summary>
public sealed class UIInputFieldTextBind : UIDataBind<string>
{
    public List<InputField> TextTargets { get; init; } = [];
    public bool ShouldRescale { get; init; }

    protected override void OnStart() =>
        TextTargets.ForEach(field => field.CharacterCheck = UIInteractionInputFieldSource.ReplaceSurrogate);

    /// <summary>
    /// The field may have been edited since, so even the same datum has to be written again.
    /// </summary>
    protected override bool HasDataChanged(object? value) => true;

    protected override void OnDataChanged()
    {
        foreach (var field in TextTargets)
        {
            field.EndEdit();
            // Reads Data, not TypedData, so the number 5 shows as "5" and not as nothing.
            field.Text = Data?.ToString() ?? "";
        }
        if (ShouldRescale)
            TextBoxGrowth.Schedule(
                Owner,
                TextTargets.Select(field => field.Label).OfType<Label>(),
                TextBoxGrowth.BoxesNeeded
            );
    }
}
