namespace Farhold.Game.Ui;

/// <summary>The script of a template that a <see cref="PrefabController"/> drives.</summary>
public abstract class UIPrefabBase : Component
{
    /// <summary>Registers the template's event handlers.</summary>
    public abstract void Init(PrefabController config);
}
