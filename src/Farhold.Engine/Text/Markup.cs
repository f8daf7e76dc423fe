namespace Farhold.Engine.Text;

/// <summary>Helps to compose text that carries tags.</summary>
public static class Markup
{
    /// <summary>
    /// Makes words safe to put between tags. An invisible character after each opening bracket keeps it from
    /// starting a tag, and does no harm where the text is shown literally anyway.
    /// </summary>
    public static string Literal(string? words) => words?.Replace("<", "<\u200b") ?? "";

    /// <summary>The text as it is read on screen, without its tags.</summary>
    public static string Strip(string? text) => new TextBlock { Text = text ?? "" }.PlainText;
}
