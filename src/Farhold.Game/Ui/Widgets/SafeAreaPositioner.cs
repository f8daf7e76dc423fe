namespace Farhold.Game.Ui.Widgets;

/// <summary>Shifts its object by as much as the safe area starts above the screen's lower edge.</summary>
public sealed class SafeAreaPositioner : Component
{
    private const float ReferenceHeight = 1600;

    private SKRect _safeArea;

    public float Offset { get; init; }

    protected override void OnStart() => OnUpdate();

    protected override void OnUpdate()
    {
        // A window has no notch: all of the picture is safe. The rectangle's Top is its least y.
        var current = SKRect.Create(App.Screen.Width, App.Screen.Height);
        if (current == _safeArea)
            return;

        _safeArea = current;
        Owner.LocalPosition = Owner.LocalPosition with
        {
            Y = Offset - current.Top * ReferenceHeight / App.Screen.Height,
        };
    }
}
