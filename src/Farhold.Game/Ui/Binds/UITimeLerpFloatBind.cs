namespace Farhold.Game.Ui.Binds;

/// <summary>Shows a value that moves with the server's clock, as a fill and as a number rounded up.</summary>
public sealed class UITimeLerpFloatBind : UIDataBind<TimeLerpValue>
{
    private int? _shown;

    public List<Image> ImageTargets { get; init; } = [];
    public List<Label> TextTargets { get; init; } = [];
    public bool ShowZero { get; init; }

    protected override void OnUpdate() => OnDataChanged();

    protected override void OnDataChanged()
    {
        if (TypedData is not { } lerp)
            return;

        var now = Services.Time.UtcNow.Ticks;
        var value = lerp.Get(now);

        // A fill that asks for only so many pictures a second moves only as often, so that the pictures drawn in
        // between for whatever else moves show it as it was, and can copy it.
        var fill = PictureRate() is > 0 and var rate ? lerp.Get(now - now % (TimeSpan.TicksPerSecond / rate)) : value;
        foreach (var image in ImageTargets)
            image.FillAmount = fill;

        var number = (int)(value + 0.999f);
        if (number == _shown)
            return;
        _shown = number;
        foreach (var text in TextTargets)
            text.Text = number == 0 && !ShowZero ? "" : number.ToString();
    }

    private int PictureRate()
    {
        for (var node = Owner; node is not null; node = node.Parent)
            if (node.PictureRate > 0)
                return node.PictureRate;
        return 0;
    }
}
