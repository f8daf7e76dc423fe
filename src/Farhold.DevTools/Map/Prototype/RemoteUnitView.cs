namespace Farhold.DevTools.Map.Prototype;

/// <summary>Someone else's unit, which glides to its target and slows as it nears it.</summary>
public sealed class RemoteUnitView : UnitView
{
    public required WorldText NameText { get; init; }
    public float MaxSpeed { get; init; } = 5;
    public float SmoothSpeed { get; init; } = 2.5f;

    protected override void OnUpdate()
    {
        var target = new Vector3(Target.X, Target.Y, Owner.Position.Z);
        var speed = MathF.Min(Vector3.Distance(Owner.Position, target), MaxSpeed) * SmoothSpeed;
        Owner.Position = Maths.MoveTowards(Owner.Position, target, speed * Clock.Delta);
        base.OnUpdate();
    }
}
