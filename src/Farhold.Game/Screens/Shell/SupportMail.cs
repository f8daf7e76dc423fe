namespace Farhold.Game.Screens.Shell;

/// <summary>Drafts the mail to support, with room to write above the details that identify the player.</summary>
internal static class SupportMail
{
    private const string GameName = "Farhold";
    private const string Rule = "------------------------------";

    public static string Link(string address, string customerId)
    {
        string[] lines =
        [
            .. Enumerable.Repeat("", 5),
            Rule,
            "Please keep this information:",
            $"Customer id: {customerId}",
            $"Game: {GameName}",
            Rule,
            "",
            "",
        ];
        return $"mailto:{address}?subject={Uri.EscapeDataString($"{GameName}:")}&body={Uri.EscapeDataString(string.Join("\r\n", lines))}";
    }
}
