namespace Farhold.Game.Ui.Binds;

/// <summary>Shows a number as a fill, a height or the delay of a tween.</summary>
public sealed class UIFloatBind : UIDataBind<float>
{
    public List<Image> ImageTargets { get; init; } = [];
    public List<UiRect> HeightTargets { get; init; } = [];
    public List<TweenDelay> TweenTargets { get; init; } = [];

    protected override void OnDataChanged()
    {
        ImageTargets.ForEach(image => image.FillAmount = TypedData);
        TweenTargets.ForEach(tween => tween.Init(TypedData));
        HeightTargets.ForEach(rect => rect.Height = TypedData);
    }
}
