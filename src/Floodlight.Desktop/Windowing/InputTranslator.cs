using System.Numerics;
using Floodlight.Platform.Input;
using SDL;
using static SDL.SDL3;

namespace Floodlight.Desktop.Windowing;

/// <summary>Turns the window's mouse, touch, key and text events into the game's.</summary>
sealed unsafe class InputTranslator
{
    readonly SDL_Window* window;

    /// <summary>The fingers on the glass; the game knows each by its place here, counted from 1.</summary>
    readonly List<SDL_FingerID?> fingers = [];

    public InputTranslator(SDL_Window* window)
    {
        this.window = window;

        // Neither mouse nor finger should arrive a second time as the other, and the click that brings the window forward counts.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
    }

    /// <summary>Gives none for an event that is not input to the game.</summary>
    public InputEvent? Translate(in SDL_Event happening, Vector2 pixels) => happening.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => InputEvent.FingerMove(ToScreen(happening.motion.x, happening.motion.y, pixels)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            InputEvent.FingerDown(ToScreen(happening.button.x, happening.button.y, pixels)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            InputEvent.FingerUp(ToScreen(happening.button.x, happening.button.y, pixels)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL =>
            InputEvent.Wheel(ToScreen(happening.wheel.mouse_x, happening.wheel.mouse_y, pixels),
                happening.wheel.y - happening.wheel.x),
        SDL_EventType.SDL_EVENT_FINGER_DOWN => Touch(InputKind.FingerDown, happening.tfinger, pixels),
        SDL_EventType.SDL_EVENT_FINGER_MOTION => Touch(InputKind.FingerMove, happening.tfinger, pixels),
        SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED =>
            Touch(InputKind.FingerUp, happening.tfinger, pixels),
        SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happening.key) is { } key && (!happening.key.repeat || key == Key.Backspace) =>
            InputEvent.KeyDown(key),
        SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(happening.key) is { } key => InputEvent.KeyUp(key),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => InputEvent.Typed(happening.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST => InputEvent.LetGo,
        _ => null,
    };

    /// <summary>
    /// Text entry is on only while a field wants it, since it may bring up an input method or an on-screen keyboard.
    /// </summary>
    public void TakeText(bool wanted)
    {
        if (wanted != SDL_TextInputActive(window))
            _ = wanted ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    Vector2 ToScreen(float x, float y, Vector2 pixels)
    {
        var density = SDL_GetWindowPixelDensity(window);
        return new(x * density, pixels.Y - y * density);
    }

    InputEvent? Touch(InputKind kind, in SDL_TouchFingerEvent touch, Vector2 pixels)
    {
        // A trackpad reports its fingers too, but they only move the mouse.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return null;

        if (!fingers.Contains(null))
            fingers.Add(null);
        var place = fingers.IndexOf(kind == InputKind.FingerDown ? null : touch.fingerID);
        if (place < 0)
            return null;
        fingers[place] = kind == InputKind.FingerUp ? null : touch.fingerID;
        return new(kind) { Finger = place + 1, Position = new Vector2(touch.x, 1 - touch.y) * pixels };
    }

    /// <summary>Letters go by what is printed on the key. The keys that work the window itself are not the game's.</summary>
    static Key? KeyOf(in SDL_KeyboardEvent stroke) => stroke.key switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(stroke.key - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.Digit0 + (int)(stroke.key - SDL_Keycode.SDLK_0),
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_LSHIFT or SDL_Keycode.SDLK_RSHIFT => Key.Shift,
        SDL_Keycode.SDLK_F11 or SDL_Keycode.SDLK_LALT or SDL_Keycode.SDLK_RALT or SDL_Keycode.SDLK_LGUI or SDL_Keycode.SDLK_RGUI =>
            null,
        _ => Key.Other,
    };
}
