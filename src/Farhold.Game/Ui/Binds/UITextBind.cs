namespace Farhold.Game.Ui.Binds;

/// <summary>Writes the text form of any datum into labels.</summary>
public sealed class UITextBind : UIDataBind
{
    internal const string ChangeTrigger = "BindChange";

    public List<Label> TextTargets { get; init; } = [];
    public List<Animator> ChangeTriggers { get; init; } = [];

    /// <summary>Raises the least height of this object until the text is shown whole.</summary>
    public bool ShouldRescale { get; init; }

    protected override void OnDataChanged()
    {
        var shown = Data?.ToString() ?? "";
        TextTargets.ForEach(text => text.Text = shown);
        ChangeTriggers.ForEach(animator => animator.SetTrigger(ChangeTrigger));
        if (ShouldRescale && Owner.ActiveInHierarchy)
            TextBoxGrowth.Schedule(Owner, TextTargets, TextBoxGrowth.BoxesNeeded);
    }
}
