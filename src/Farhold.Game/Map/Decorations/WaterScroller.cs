namespace Farhold.Game.Map.Decorations;

/// <summary>Slides the texture of the renderer beside it, so that water seems to flow.</summary>
public sealed class WaterScroller : Component
{
    private Vector2 _offset;

    /// <summary>In tiles a second.</summary>
    public Vector2 Speed { get; init; }

    protected override void OnUpdate()
    {
        _offset += Speed * Clock.Delta;
        (Owner.Require<WorldRenderer>().Material ??= new()).Set(MaterialKeys.TextureOffset, new Vector4(_offset, 0, 0));
    }
}
