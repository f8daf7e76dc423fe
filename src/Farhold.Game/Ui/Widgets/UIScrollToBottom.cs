namespace Farhold.Game.Ui.Widgets;

/// <summary>Follows new lines at the end of a list, unless the player has scrolled up. A bound true always follows.</summary>
public sealed class UIScrollToBottom : UIDataBind<bool>
{
    // New rows take a few frames to find their heights.
    private const int SettleFrames = 3;
    private const float AtTop = 0.99f;

    public required ScrollView Scroll { get; init; }
    public float Limit { get; init; } = 0.1f;

    protected override void OnStart() => Force();

    protected override void OnUpdate()
    {
        if (App.Input.WasPressed(Engine.Input.Key.F4))
            Request();
    }

    protected override bool HasDataChanged(object? value) => true;

    protected override void OnDataChanged()
    {
        if (TypedData)
            Force();
        else
            Request();
    }

    private void Request()
    {
        if (Scroll.VerticalPosition < Limit || Scroll.VerticalPosition > AtTop)
            Force();
    }

    private void Force() => StartRoutine(ScrollDown());

    private IEnumerator<Wait> ScrollDown()
    {
        Scroll.VerticalPosition = 0;
        for (var i = 0; i < SettleFrames; i++)
        {
            yield return Wait.Frame;
            Scroll.VerticalPosition = 0;
        }
    }
}
