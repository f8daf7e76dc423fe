namespace Farhold.Game.Screens.Shell.Bars;

/// <summary>Puts the first line of a text into one label and the rest into another, so that each has its own style.</summary>
internal sealed class HeadlineBind(Label headline, Label rest) : UIDataBind<string>
{
    protected override void OnDataChanged()
    {
        var lines = (TypedData ?? "").Split('\n', 2);
        headline.Text = lines[0];
        rest.Text = lines.ElementAtOrDefault(1) ?? "";
    }
}
