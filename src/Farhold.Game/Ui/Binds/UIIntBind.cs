namespace Farhold.Game.Ui.Binds;

/// <summary>Writes a whole number into labels.</summary>
public sealed class UIIntBind : UIDataBind<int>
{
    public List<Label> TextTargets { get; init; } = [];
    public List<Animator> ChangeTriggers { get; init; } = [];

    /// <summary>Doubles the least height of this object whenever the number is cut off.</summary>
    public bool ShouldRescale { get; init; }

    protected override void OnDataChanged()
    {
        TextTargets.ForEach(text => text.Text = TypedData.ToString());
        ChangeTriggers.ForEach(animator => animator.SetTrigger(UITextBind.ChangeTrigger));
        if (ShouldRescale)
            TextBoxGrowth.Schedule(Owner, TextTargets, text => Math.Min(2, TextBoxGrowth.BoxesNeeded(text)));
    }
}
