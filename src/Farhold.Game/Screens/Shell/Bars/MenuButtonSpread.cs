namespace Farhold.Game.Screens.Shell.Bars;

/// <summary>Shares the bar's width out by the buttons' sizes, and lets an enlarged button's gilt twin take its place.</summary>
/// <param name="twins">Indexed by state, as the sizes are.</param>
internal sealed class MenuButtonSpread(IReadOnlyList<SceneObject?> twins)
    : Component,
        IDataReceiver<IReadOnlyList<float>>
{
    /// <summary>How fast a button's size changes, per second.</summary>
    private const float Speed = 2.5f;

    private readonly float[] _shown = [.. MenuButtons.Order.Select(_ => 1f)];
    private float[]? _wanted;

    public void ReceiveData(string key, IReadOnlyList<float> data)
    {
        var isFirst = _wanted is null;
        _wanted =
        [
            .. MenuButtons.Order.Select(state => data.ElementAtOrDefault((int)state) is > 0 and var size ? size : 1),
        ];
        if (isFirst)
            _wanted.CopyTo(_shown, 0);
        foreach (var (place, button) in Owner.Children.Index())
            button.Piece(Inner.Face).Active = _wanted[place] <= 1;
        Spread();
    }

    protected override void OnUpdate()
    {
        if (_wanted is null || _shown.SequenceEqual(_wanted))
            return;

        for (var place = 0; place < _shown.Length; place++)
            _shown[place] = Maths.MoveTowards(_shown[place], _wanted[place], Speed * Clock.Delta);
        Spread();
    }

    private void Spread()
    {
        var unit = Metrics.ScreenWidth / _shown.Sum();
        var left = -Metrics.ScreenWidth / 2;
        foreach (var (place, button) in Owner.Children.Index())
        {
            var width = unit * _shown[place];
            button.Rect().Width = width;
            twins[(int)MenuButtons.Order[place]]?.Rect().AnchoredPosition = new Vector2(left + width / 2, 0);
            left += width;
        }
    }
}
