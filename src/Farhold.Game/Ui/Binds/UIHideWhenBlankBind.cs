namespace Farhold.Game.Ui.Binds;

/// <summary>Hides the setting of a text, such as a title's ribbon, while that text is empty.</summary>
public sealed class UIHideWhenBlankBind : UIDataBind<string>
{
    protected override void OnDataChanged() => Owner.Active = !string.IsNullOrEmpty(TypedData);
}
