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
        var hue = (float)new Random(StableHash(name)).NextDouble();
        var (red, green, blue) = FullySaturated(hue, NameBrightness);
        return $"#{Digit(red):x}{Digit(green):x}{Digit(blue):x}";

        static int Digit(float channel) => (int)(channel * 15.99);
    }

    // Worked out in floats to the end: rounding to bytes on the way would move some names into a neighbouring digit.
    private static (float Red, float Green, float Blue) FullySaturated(float hue, float value)
    {
        var sector = MathF.Floor(6 * hue);
        var fraction = 6 * hue - sector;
        return (int)sector switch
        {
            0 => (value, value * fraction, 0),
            1 => (value * (1 - fraction), value, 0),
            2 => (0, value, value * fraction),
            3 => (0, value * (1 - fraction), value),
            4 => (value * fraction, 0, value),
            _ => (value, 0, value * (1 - fraction)),
        };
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
