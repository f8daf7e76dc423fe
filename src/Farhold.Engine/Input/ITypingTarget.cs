namespace Farhold.Engine.Input;

/// <summary>Takes the keyboard for as long as it has the focus.</summary>
internal interface ITypingTarget
{
    SceneObject Owner { get; }

    void Type(string text);
    void Press(Key key);
    void EndEdit();
}
