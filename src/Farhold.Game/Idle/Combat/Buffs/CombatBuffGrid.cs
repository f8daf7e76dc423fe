using System.Numerics;

namespace Farhold.Game.Idle.Combat.Buffs;

/// <summary>Keeps a unit's buff icons in a centred row.</summary>
public sealed class CombatBuffGrid : Component
{
    public required float ItemWidth { get; init; }

    /// <summary>Whether icons slide into a gap or jump.</summary>
    public bool Smooth { get; init; }
    public float Speed { get; init; }

    public void AddItem(SceneObject child)
    {
        child.SetParent(Owner);
        child.LocalPosition = SlotOf(Owner.Children.Count - 1);
    }

    protected override void OnUpdate()
    {
        var share = Smooth ? Maths.Clamp01(Clock.Delta * Speed) : 1;
        for (var i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].LocalPosition = Vector3.Lerp(Owner.Children[i].LocalPosition, SlotOf(i), share);
    }

    private Vector3 SlotOf(int index) => Vector3.UnitX * ItemWidth * (index - (Owner.Children.Count - 1) / 2f);
}
