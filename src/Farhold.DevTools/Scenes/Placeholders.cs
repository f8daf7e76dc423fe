namespace Farhold.DevTools.Scenes;

// Names that are kept for experiments. None of them does anything yet.

public sealed class TestCompression : Component;

public sealed class TestingStateScene : Component;

public sealed class NewBehaviourScript : Component;

public sealed class IdleGameTester : Component;

public sealed class EditorFileChange
{
    public sealed class EditorFileChangeEventArgs;
}
