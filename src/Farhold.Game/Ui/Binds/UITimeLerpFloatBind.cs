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

        var value = lerp.Get(Services.Time.UtcNow.Ticks);
        foreach (var image in ImageTargets)
            image.FillAmount = value;

        var number = (int)(value + 0.999f);
        if (number == _shown)
            return;
        _shown = number;
        foreach (var text in TextTargets)
            text.Text = number == 0 && !ShowZero ? "" : number.ToString();
    }
}
