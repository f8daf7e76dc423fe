namespace Farhold.DevTools.Map.Painting;

/// <summary>Fades the tilemaps below it and hides the sprites, so that the grid shows through the art.</summary>
public sealed class SetAlphaInEditor : Component
{
    private float _lastSetAlpha = -1;

    public float Alpha { get; set; } = 0.3f;

    protected override void OnUpdate()
    {
        if (Alpha == _lastSetAlpha)
            return;

        foreach (var tilemap in Owner.GetAllInChildren<Tilemap>())
            tilemap.Colour = tilemap.Colour.WithAlpha(Alpha);
        foreach (var sprite in Owner.GetAllInChildren<SpriteRenderer>())
            sprite.Enabled = false;
        _lastSetAlpha = Alpha;
    }
}
