/*
 * Turns each SDL event into at most one call on the input queue; an event without a matching case
 * is dropped. Pointer positions pass through toScreen first, while keys and buttons are mapped to
 * the engine's own values in the when clauses, so one that has no counterpart fails its case and
 * queues nothing.
 */
using Farhold.Engine.Input;

namespace Farhold.Desktop.Input;

/// <summary>Puts SDL's mouse and keyboard events into the engine's queue. SDL reports a finger as the mouse.</summary>
internal sealed class InputTranslator(InputQueue queue, Func<float, float, Vector2> toScreen)
{
    public void Translate(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                queue.PointerMove(toScreen(input.motion.x, input.motion.y));
                break;
            // The pattern filters and converts at once: for a side button ButtonOf gives null and
            // no other case takes the event. The release below passes the same test, so a dropped
            // press is not followed by a lone release.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(input.button) is { } button:
                queue.PointerDown(toScreen(input.button.x, input.button.y), button: button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(input.button) is { } button:
                queue.PointerUp(toScreen(input.button.x, input.button.y), button: button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                queue.Wheel(toScreen(input.wheel.mouse_x, input.wheel.mouse_y), new(input.wheel.x, input.wheel.y));
                break;
            // Key events stand for keys alone; typed characters arrive separately, as text input.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyMap.Find(input.key.key) is { } key:
                queue.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyMap.Find(input.key.key) is { } key:
                queue.KeyUp(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when input.text.GetText() is { } text:
                queue.Text(text);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                queue.FocusLost();
                break;
        }
    }

    private static PointerButton? ButtonOf(SDL_MouseButtonEvent press) =>
        press.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => PointerButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => PointerButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
            _ => null,
        };
}
