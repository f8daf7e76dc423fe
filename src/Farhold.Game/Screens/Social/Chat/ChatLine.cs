using System.Globalization;

namespace Farhold.Game.Screens.Social.Chat;

/// <summary>Writes a chat message as rich text, in which only our own tags count.</summary>
public static class ChatLine
{
    private const string TimeColor = "#999";
    private const float NameBrightness = 0.8f;

    public static string Of(ChatRoomMessage message, TimeZoneInfo zone)
    {
        var name = message.Name.Value ?? "";
        var time = TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(message.Time.Value, DateTimeKind.Utc), zone);
        return $"<color={TimeColor}>[{time.ToString("HH:mm", CultureInfo.InvariantCulture)}] </color>"
            + $"<color={GetHashedColor(name)}>{Markup.Literal(name)}</color>: {Markup.Literal(message.ChatMessage.Value)}";
    }

    /// <summary>The same name has the same colour on every device and in every run.</summary>
    public static string GetHashedColor(string name)
    {
        // A seeded Random is Knuth's subtractive generator, whose sequence the runtime keeps as it is.
        var colour = Colour.FromHsv((float)new Random(StableHash(name)).NextDouble(), 1, NameBrightness);
        return $"#{Digit(colour.R):x}{Digit(colour.G):x}{Digit(colour.B):x}";

        static int Digit(float channel) => (int)(channel * 15.99);
    }

    // The runtime's own string hash differs from run to run.
    private static int StableHash(string name)
    {
        Span<int> halves = [5381, 5381];
        for (var i = 0; i < name.Length && name[i] != '\0'; i++)
            halves[i % 2] = unchecked(halves[i % 2] * 33) ^ name[i];
        return unchecked(halves[0] + halves[1] * 1566083941);
    }
}
