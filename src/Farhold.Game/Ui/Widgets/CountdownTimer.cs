namespace Farhold.Game.Ui.Widgets;

/// <summary>A dial that fills as an interval passes, with the time left beside it. It keeps its first interval.</summary>
public sealed class CountdownTimer : Component
{
    private DateTime _startTime = DateTime.MinValue;
    private float _durationInMinutes;
    private bool _timerIsEnabled;
    private long _secondsShown = long.MinValue;

    /// <summary>The image on this object unless set.</summary>
    public Image? Image { get; set; }

    /// <summary>The first label under this object's parent unless set.</summary>
    public Label? Text { get; set; }

    public void Init(DateTime startTime, float durationInMinutes)
    {
        FindWidgets();
        _timerIsEnabled = durationInMinutes > 0;
        if (_startTime == DateTime.MinValue)
        {
            (_startTime, _durationInMinutes) = (startTime, durationInMinutes);
            Image?.Enabled = true;
            Text?.Enabled = true;
        }
        if (!_timerIsEnabled)
            Text?.Enabled = false;
    }

    protected override void OnWake() => FindWidgets();

    protected override void OnUpdate()
    {
        if (!_timerIsEnabled)
            return;

        var passed = Services.Time.UtcNow - _startTime;
        Image?.FillAmount = _durationInMinutes > 0 ? (float)passed.TotalSeconds / (_durationInMinutes * 60) : 1;
        var left = TimeSpan.FromMinutes(_durationInMinutes) - passed;
        if ((long)left.TotalSeconds == _secondsShown)
            return;

        _secondsShown = (long)left.TotalSeconds;
        Text?.Text = UIHelper.GetSimpleDesignedTimeString(left);
    }

    private void FindWidgets()
    {
        Image ??= Owner.Get<Image>();
        if (Text is not null)
            return;

        Text = Owner.Parent?.GetInChildren<Label>();
        Text?.Enabled = false;
    }
}
