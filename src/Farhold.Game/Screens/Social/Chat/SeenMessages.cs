/*
 * Stores one time per room as text in the settings and compares it with the newest message to
 * decide on a pip.
 */
using System.Globalization;

namespace Farhold.Game.Screens.Social.Chat;

/// <summary>Remembers across runs, to the second, the newest message that each room has shown.</summary>
public sealed class SeenMessages(StoredSettings settings)
{
    /// <summary>
    /// False for a missing or empty room. Times of 12:00:05.2 and 12:00:05.9 give the same text, so
    /// the later one raises no pip.
    /// </summary>
    public bool ShouldShowPip(ChatRoom? room) =>
        room?.Messages.Value is [.., { } newest] && GetLastSeen(room.Type.Value) != Reformat(newest.Time.Value);

    public void LogLastSeen(ChatRoomType type, DateTime time) => settings.SetString(KeyOf(type), Reformat(time));

    private string GetLastSeen(ChatRoomType type) => settings.GetString(KeyOf(type));

    private static string KeyOf(ChatRoomType type) => $"ChatSeen_{type}";

    private static string Reformat(DateTime time) => time.ToString(CultureInfo.InvariantCulture);
}
