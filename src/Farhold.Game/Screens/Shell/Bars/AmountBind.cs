namespace Farhold.Game.Screens.Shell.Bars;

/// <summary>Shows a balance with its thousands set apart, and makes it jump when it changes.</summary>
internal sealed class AmountBind(Label label) : UIDataBind<int>
{
    private const float JumpScale = 1.18f;
    private const float JumpSeconds = 0.3f;

    protected override void OnDataChanged()
    {
        var text = $"{TypedData:N0}";
        if (IsLive && label.Text.Length > 0 && label.Text != text)
        {
            Tween.StopAllOn(label.Owner);
            label.Owner.LocalScale = new Vector3(JumpScale);
            Tween.Scale(label.Owner, Vector3.One, JumpSeconds, Ease.OutCubic);
        }
        label.Text = text;
    }
}
