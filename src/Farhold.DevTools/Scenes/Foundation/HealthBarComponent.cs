namespace Farhold.DevTools.Scenes.Foundation;

/// <summary>Adds up the changes of health that it hears, and shows the sum as a figure and a bar.</summary>
public sealed class HealthBarComponent : Component
{
    public const int FullHealth = 100;

    private const float BarSeconds = 0.5f;
    private const float PunchSeconds = 0.15f;
    private static readonly Vector3 Punch = new(0.2f, 0.6f, 0.2f);

    public required Label Value { get; init; }

    /// <summary>Its horizontal scale is the share of health left.</summary>
    public required Image Bar { get; init; }

    public int Health { get; private set; } = FullHealth;

    protected override void OnStart() => Own(Services.Messenger.Subscribe<HealthChangedMessage>(OnHealthChanged));

    private void OnHealthChanged(HealthChangedMessage message)
    {
        Health = Math.Clamp(Health + message.Difference, 0, FullHealth);
        if (!Tween.IsRunningOn(Value.Owner))
        {
            Tween.To(Bar.Owner, Channel.ScaleX, (float)Health / FullHealth, BarSeconds, Ease.OutQuart);
            Tween.Punch(Value.Owner, Punch, PunchSeconds, vibrato: 10, elasticity: 0.75f);
        }
        Value.Text = $"{Health}";
    }
}
