/*
 * Supplies the building blocks for templates of world objects. Group, Shown, Written and Emitter
 * each create a named object, and Scaled and Taking adjust or read one and return it, so that a
 * whole tree can be written as a single nested expression.
 */
using System.Numerics;

namespace Farhold.Game.Idle.Templates;

/// <summary>The few kinds of object that a fight is built from. One world unit is 100 reference units at the usual zoom.</summary>
internal static class WorldPieces
{
    public const float ReferenceUnit = 0.01f;

    public static SceneObject Group(string name, params SceneObject[] children) =>
        new SceneObject(name).WithChildren(children);

    public static SceneObject Shown(string name, Sprite? sprite, Vector2? size = null) =>
        new SceneObject(name).With(new SpriteRenderer { Sprite = sprite, Size = size });

    /// <summary>
    /// The text itself is left unset here; a caller gets hold of the WorldText with Taking.
    /// </summary>
    public static SceneObject Written(
        string name,
        TextStyle style,
        float maxWidth,
        Alignment alignment = Alignment.Centre
    ) =>
        new SceneObject(name).With(
            new WorldText
            {
                Style = style,
                Alignment = alignment,
                MaxWidth = maxWidth,
                IsLiteral = true,
            }
        );

    public static SceneObject Emitter(ParticleStyle style, bool playsAtOnce = true) =>
        new SceneObject(nameof(Emitter)).With(new Particles(style) { PlaysOnEnable = playsAtOnce });

    public static SceneObject Scaled(this SceneObject node, float scale)
    {
        // Replaces the scale instead of multiplying it, and leaves depth at 1.
        node.LocalScale = new Vector3(scale, scale, 1);
        return node;
    }

    /// <summary>
    /// Hands out a component from the middle of a chain; the object must already have one of type
    /// T.
    /// </summary>
    public static SceneObject Taking<T>(this SceneObject node, out T component)
        where T : Component
    {
        component = node.Require<T>();
        return node;
    }
}
