/*
 * Holds outlines as SVG path strings, in which y grows downwards, so whatever stands up has
 * negative y. Backdrop themes choose one of the tall shapes as their prop, while the small ones
 * are details such as grass and stones. Keep a new prop to the same scale and foot, since a theme
 * swaps one for another by its string alone.
 */
namespace Farhold.Game.Idle.Painting;

/// <summary>Path data of what stands in a backdrop, with its foot on the origin. Props are about 100 units tall.</summary>
internal static class Silhouettes
{
    /// <summary>
    /// The outline runs from the tip down the right side, round a trunk 4 units wide, and back up
    /// the left. The base at y = 2 dips just below the origin, as it does for the other props.
    /// </summary>
    public const string Fir =
        "M0-100Q2-91 6-86L3-87Q5-79 10-74L5-76Q8-67 14-62L7-64Q11-54 18-49L9-51Q13-41 21-36L11-38"
        + "Q16-28 25-23L13-24Q18-14 28-9Q12-7 2-11V2H-2V-11Q-13-6-27-7Q-17-13-13-22L-24-20"
        + "Q-15-27-11-36L-20-33Q-13-40-9-49L-17-46Q-10-53-7-62L-13-59Q-8-66-5-74L-9-72Q-5-78-3-85"
        + "L-5-84Q-2-90 0-100Z";

    public const string Oak =
        "M-7 2Q-2-12-3-34L-9-42Q-17-37-21-45Q-33-46-29-58Q-35-69-24-74Q-24-88-11-88Q-4-101 7-93"
        + "Q20-96 22-82Q34-78 29-66Q36-55 26-50Q22-39 12-43L3-33Q2-12 8 2Z";

    public const string Palm =
        "M-4 2Q-3-40 3-72Q-10-74-22-54Q-24-78-3-79Q-16-86-32-74Q-22-96 2-84Q0-94-10-100Q8-102 7-84"
        + "Q18-98 36-84Q22-86 11-79Q32-78 33-54Q22-74 7-72Q2-40 3 2Z";

    public const string DeadTree =
        "M-11 2Q-3-10-4-36L-16-50L-29-52L-17-55L-20-71L-12-55L-3-47L-2-66L-10-84L-8-100L-5-85L2-72"
        + "L10-86L21-93L12-83L4-63L4-44L16-56L31-61L18-52L5-34Q4-10 13 2Z";

    /// <summary>
    /// Lower-case arcs are relative and round off the tops: 10 units across for the trunk, 8 for
    /// each arm. The trunk peaks at 72 + 5 = 77 units, lower than the other props.
    /// </summary>
    public const string Cactus =
        "M-5 2V-24Q-20-24-20-38V-52a4 4 0 0 1 8 0V-39Q-12-32-5-32V-72a5 5 0 0 1 10 0V-42"
        + "Q12-42 12-49V-60a4 4 0 0 1 8 0V-48Q20-34 5-34V2Z";

    public const string Spire = "M-22 2L-15-18L-13-42L-9-28L-5-58L0-100L4-66L8-44L10-22L15-34L22 2Z";
    public const string Crag = "M-28 2L-23-24L-16-30L-13-56L-5-64L-2-86L8-90L13-66L19-56L21-28L28 2Z";
    public const string Crystal = "M-16 2L-24-26L-18-38L-10-24L-8-70L0-94L8-72L8-32L17-52L23-38L15 2Z";

    public const string Grass = "M-9 0Q-10-10-17-17Q-7-12-4-4Q-5-16-1-27Q1-15 3-4Q7-15 15-20Q9-10 9 0Z";
    /// <summary>
    /// Drawn around the origin instead of standing on it: y runs from about -8 to 3.
    /// </summary>
    public const string Bird = "M-12-3Q-5-7 0 0Q5-8 13-5Q5-4 0 3Q-5-3-12-3Z";
    public const string Pebble = "M-8 1L-5-4L1-6L7-2L8 1Z";
    public const string Boulder = "M-17 0L-14-9L-7-12L-3-18L7-16L11-8L16-6L18 0Z";
}
