/*
 * Links a chat field to its send button and its length label through the field's events.
 * Submitting clicks the button at once and leaves a flag, and the next update reopens the field
 * and clears the flag, so each is done once.
 */
namespace Farhold.Game.Screens.Social.Chat;

/// <summary>Lets Enter send a line without leaving the field, and shows the length of one that nears the limit.</summary>
public sealed class ChatInput : Component
{
    private const int CountsFrom = 100;

    private bool _wasSubmitted;

    public required InputField Field { get; init; }
    public required UIInteractionBind Send { get; init; }
    public required Label Length { get; init; }

    protected override void OnWake()
    {
        Field.Changed += ShowLength;
        Field.Submitted += _ =>
        {
            Send.OnClick();
            _wasSubmitted = true;
        };
    }

    protected override void OnUpdate()
    {
        if (_wasSubmitted)
            Field.BeginEdit();
        _wasSubmitted = false;
    }

    private void ShowLength(string text)
    {
        // Hidden at 99 characters, "100/128" in the muted colour at 100, and the bad colour from
        // 128.
        Length.Owner.Active = text.Length >= CountsFrom;
        Length.Text = $"{text.Length}/{ChatMenuFlow.LongestMessage}";
        Length.Colour = text.Length >= ChatMenuFlow.LongestMessage ? Palette.Bad : Palette.Muted;
    }
}
