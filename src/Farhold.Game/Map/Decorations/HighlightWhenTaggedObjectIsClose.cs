/*
 * Looks for the tagged object at intervals and sets a goal by its distance, while every frame
 * eases the outline's alpha towards that goal.
 */
namespace Farhold.Game.Map.Decorations;

/// <summary>Lights up a sprite's outline while the object with a tag is near.</summary>
public sealed class HighlightWhenTaggedObjectIsClose : Component
{
    /// <summary>
    /// Widens the radius: at the default 1.5, an object counts as near up to 1.6 away.
    /// </summary>
    private const float Leeway = 0.1f;

    private SceneObject? _tagged;
    /// <summary>
    /// An alpha, in spite of its name, as EaseOutlineAlpha receives it.
    /// </summary>
    private float _widthGoalValue;
    private float _nextActionTime;

    public required SpriteRenderer SpriteRenderer { get; init; }
    public required string Tag { get; init; }
    public float NearbyRadius { get; init; } = 1.5f;
    public float FarValue { get; init; } = 0.01f;
    public float CloseValue { get; init; } = 0.33f;

    /// <summary>The seconds between two looks at the distance.</summary>
    public float Period { get; init; } = 0.1f;

    /// <summary>
    /// A copy of its own, so that other sprites with the same material do not light up too.
    /// </summary>
    protected override void OnStart() => SpriteRenderer.Material = SpriteRenderer.Material?.Copy();

    protected override void OnUpdate()
    {
        if (Clock.Time > _nextActionTime)
        {
            _nextActionTime += Period;
            // The search repeats until it finds an object, which is then kept.
            if ((_tagged ??= App.Scene.FindWithTag(Tag)) is { } tagged)
            {
                var isClose = Vector3.Distance(tagged.Position, Owner.Position) - Leeway <= NearbyRadius;
                _widthGoalValue = isClose ? CloseValue : FarValue;
            }
        }
        SpriteRenderer.Material?.EaseOutlineAlpha(_widthGoalValue, Clock.Delta);
    }
}
