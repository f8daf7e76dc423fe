/*
 * Feeds SDL events to an InputTranslator and checks what the engine's input then reports. The
 * translator only fills the input queue, so the state is read after the headless host has run its
 * frames.
 */
using Farhold.Desktop.Input;
using Farhold.Engine.Hosting;
using Farhold.Engine.Input;
using SDL;

namespace Farhold.Desktop.Tests.Input;

public sealed class InputTranslatorTests
{
    [Fact]
    public void Mouse_and_keys_reach_the_engine_and_are_let_go_with_the_focus()
    {
        using var host = new HeadlessHost();
        var input = host.App.Input;
        // Turns y over, as the window counts it from the top: 60 becomes 960 - 60 = 900.
        var translator = new InputTranslator(input.Queue, (x, y) => new Vector2(x, 960 - y));

        translator.Translate(
            new SDL_Event
            {
                button = new()
                {
                    type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN,
                    button = 1,
                    x = 10,
                    y = 60,
                },
            }
        );
        foreach (
            var key in (SDL_Keycode[])
                [SDL_Keycode.SDLK_G, SDL_Keycode.SDLK_F4, SDL_Keycode.SDLK_7, SDL_Keycode.SDLK_PAUSE]
        )
            translator.Translate(
                new SDL_Event
                {
                    key = new() { type = SDL_EventType.SDL_EVENT_KEY_DOWN, key = key },
                }
            );
        host.RunFrames();

        Assert.True(input.IsPointerHeld);
        Assert.Equal(new Vector2(10, 900), input.PointerPosition);
        // The order is that of the Key enum, not of the presses, and the Pause key leaves nothing
        // held.
        Assert.Equal([Key.G, Key.Digit7, Key.F4], Enum.GetValues<Key>().Where(input.IsHeld));

        translator.Translate(new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST });
        host.RunFrames();

        Assert.False(input.IsPointerHeld || input.IsHeld(Key.G));
    }
}
