/*
 * Names a figure after its player, with an empty name in place of null, and stretches it by a
 * factor around 1 that is drawn separately for each axis, so that figures differ in shape as well
 * as size.
 */
using Farhold.DevTools.Players;

namespace Farhold.DevTools.Scenes.Network;

/// <summary>The figure of one player.</summary>
public sealed class PlayerComponent : Component
{
    private const float SmallestScale = 0.75f;
    private const float LargestScale = 1.25f;

    public void Initialize(Player player)
    {
        Owner.Name = player.Name ?? "";
        Owner.LocalScale = new Vector3(Factor(), Factor(), Factor());

        float Factor() => App.Random.Range(SmallestScale, LargestScale);
    }
}
