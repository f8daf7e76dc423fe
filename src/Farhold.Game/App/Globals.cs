/*
 * Holds shared names as constants and derives layer indices and bit masks from the order of a
 * single array.
 */
namespace Farhold.Game.App;

/// <summary>Well-known names of scenes, tags and layers.</summary>
public static class Globals
{
    public static class Scenes
    {
        public const string MAIN_MENU = "MainMenu";
        public const string IN_GAME = "InGame";
    }

    public static class Tags
    {
        public const string PLAYER = "Player";
        public const string ENEMY = "Enemy";
    }

    public static class Layers
    {
        public const string DEFAULT = "Default";
        public const string TRANSPARENT_FX = "TransparentFX";
        public const string IGNORE_RAYCAST = "Ignore Raycast";
        public const string WATER = "Water";
        public const string UI = "UI";
        public const string PLAYERS = "Players";
        public const string ENEMIES = "Enemies";

        /// <summary>
        /// A layer's position here is its index, so moving an entry changes the indices and masks
        /// of those after it. Water, the fourth entry, has index 3.
        /// </summary>
        private static readonly string[] InOrder =
        [
            DEFAULT,
            TRANSPARENT_FX,
            IGNORE_RAYCAST,
            WATER,
            UI,
            PLAYERS,
            ENEMIES,
        ];

        /// <summary>The <see cref="SceneObject.Layer"/> of that name, or -1 if there is none.</summary>
        public static int IndexOf(string layer) => Array.IndexOf(InOrder, layer);

        /// <summary>
        /// The name must be in the array: for -1, C# would shift by 31 and set the sign bit.
        /// </summary>
        private static int Bit(string layer) => 1 << IndexOf(layer);

        public static class Masks
        {
            /// <summary>
            /// Default gives 1 &lt;&lt; 0 = 1 and Water 1 &lt;&lt; 3 = 8, so the mask is 9.
            /// </summary>
            public static int PlayerTriggers { get; } = Bit(DEFAULT) | Bit(WATER);
        }
    }
}
