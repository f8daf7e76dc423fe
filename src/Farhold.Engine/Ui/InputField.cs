using System.Diagnostics.CodeAnalysis;
using Farhold.Engine.Input;

namespace Farhold.Engine.Ui;

/// <summary>A control that the player types into.</summary>
public sealed class InputField : Control, ITypingTarget
{
    private string _text = "";
    private TextCaret? _caret;

    public InputField() => Looks = ControlLooks.Default with { PressedShade = Colour.White, PressedScale = 1 };

    /// <summary>Raised for every change, also one made by code.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised however the edit ends: by Enter, Escape, a press elsewhere or <see cref="EndEdit"/>.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Raised by Enter on a single line, before the edit ends.</summary>
    public event Action<string>? Submitted;

    /// <summary>Shows the text, always literally.</summary>
    public Label? Label { get; set; }

    /// <summary>Is shown while there is no text.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>The most characters that the player can enter; 0 sets no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool IsMultiline { get; set; }

    /// <summary>Replaces each character that is typed or pasted, or refuses it by answering '\0'.</summary>
    public Func<char, char>? CharacterCheck { get; set; }

    [AllowNull]
    public string Text
    {
        get => _text;
        set => Rewrite(value ?? "", value?.Length ?? 0);
    }

    /// <summary>The index in the text before which typing goes.</summary>
    public int CaretIndex { get; private set; }

    public bool IsEditing => IsLive && App.Input.Focus == this;

    private int PreviousIndex => Math.Max(0, CaretIndex - (char.IsSurrogatePair(CharAt(-2), CharAt(-1)) ? 2 : 1));
    private int NextIndex => Math.Min(_text.Length, CaretIndex + (char.IsSurrogatePair(CharAt(0), CharAt(1)) ? 2 : 1));

    public void BeginEdit()
    {
        if (!IsLive || IsEditing)
            return;

        App.Input.Focus?.EndEdit();
        App.Input.Focus = this;
        Rewrite(_text, _text.Length);
    }

    public void EndEdit()
    {
        if (!IsEditing)
            return;

        App.Input.Focus = null;
        Show();
        EditEnded?.Invoke(_text);
    }

    void ITypingTarget.Type(string text) => Insert(text);

    void ITypingTarget.Press(Key key)
    {
        switch (key)
        {
            case Key.Enter when IsMultiline:
                Insert("\n");
                break;
            case Key.Enter:
                Submitted?.Invoke(_text);
                EndEdit();
                break;
            case Key.Escape:
                EndEdit();
                break;
            case Key.Backspace:
                Rewrite(_text[..PreviousIndex] + _text[CaretIndex..], PreviousIndex);
                break;
            case Key.Delete:
                Rewrite(_text[..CaretIndex] + _text[NextIndex..], CaretIndex);
                break;
            case Key.V when App.Input.IsHeld(Key.Control):
                Insert(App.Input.ReadClipboard?.Invoke() ?? "");
                break;
            default:
                Rewrite(_text, CaretAfter(key));
                break;
        }
    }

    protected override void OnUsed(PointerEvent pointer)
    {
        BeginEdit();
        if (Label is { } label)
            Rewrite(_text, label.Block.IndexAt(label.Rect.ScreenToLocal(pointer.Position) - (label.Scroll ?? default)));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();

        // A field that vanishes was not confirmed, so nobody hears of an ended edit.
        if (App.Input.Focus == this)
            App.Input.Focus = null;
        _caret?.Enabled = false;
    }

    private char CharAt(int fromCaret) => _text.ElementAtOrDefault(CaretIndex + fromCaret);

    private int CaretAfter(Key key) =>
        key switch
        {
            Key.Left => PreviousIndex,
            Key.Right => NextIndex,
            Key.Home => 0,
            Key.End => _text.Length,
            Key.Up or Key.Down when IsMultiline && _caret is not null => _caret.IndexOnLine(key == Key.Up ? -1 : 1),
            _ => CaretIndex,
        };

    private void Insert(string typed)
    {
        var room = CharacterLimit > 0 ? Math.Max(0, CharacterLimit - _text.Length) : int.MaxValue;
        var accepted = string.Concat(
            typed
                .ReplaceLineEndings(IsMultiline ? "\n" : " ")
                .Select(character => CharacterCheck?.Invoke(character) ?? character)
                .Where(character => character == '\n' || !char.IsControl(character))
                .Take(room)
        );

        // The limit must not cut a character in half.
        if (accepted is [.., var last] && char.IsHighSurrogate(last))
            accepted = accepted[..^1];
        Rewrite(_text.Insert(CaretIndex, accepted), CaretIndex + accepted.Length);
    }

    private void Rewrite(string text, int caretIndex)
    {
        var hasChanged = text != _text;
        (_text, CaretIndex) = (text, caretIndex);
        Show();
        if (hasChanged)
            Changed?.Invoke(text);
    }

    private void Show()
    {
        Placeholder?.Enabled = _text.Length == 0;
        if (Label is not { HasOwner: true } label)
            return;

        (label.IsLiteral, label.Wraps, label.Text, label.Scroll) = (
            true,
            IsMultiline,
            _text,
            IsEditing ? label.Scroll : Vector2.Zero
        );
        if (IsEditing)
            (_caret ??= label.Owner.Add(new TextCaret(label))).MoveTo(CaretIndex);
        _caret?.Enabled = IsEditing;
    }
}
