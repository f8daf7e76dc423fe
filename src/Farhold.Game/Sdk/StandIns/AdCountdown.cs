namespace Farhold.Game.Sdk.StandIns;

/// <summary>Fills the simulated ad's bar as its time runs, and tells when it has run out.</summary>
internal sealed class AdCountdown(TimeSpan length, SceneObject bar, Action onEnded) : Component
{
    private readonly Image _fill = bar.Piece(Inner.Fill).Require<Image>();
    private readonly Label _label = bar.Piece(Inner.Label).Require<Label>();
    private double _watched;

    protected override void OnUpdate()
    {
        _watched += Clock.UnscaledDelta;
        var left = length.TotalSeconds - _watched;
        _fill.FillAmount = (float)Math.Min(1, _watched / length.TotalSeconds);
        _label.Text = left > 0 ? $"Reward in {Math.Ceiling(left)} s" : "Reward earned";
        if (left > 0)
            return;

        Enabled = false;
        onEnded();
    }
}
