/*
 * Drains SDL's event queue and turns it into calls on the shared input queue, World and the
 * window. Pump takes events until none is left, Handle sorts them by type, and HandleKey separates
 * stage keys from the full-screen switch. Positions reach the queue in pixels counted from the
 * bottom left, whether they came from mouse or finger. Pump belongs on the thread that started
 * SDL's video, and GameWindow calls it before the stage steps, so a frame sees the input that came
 * before it.
 */
using SDL;
using static SDL.SDL3;

namespace Stage.Desktop;

/// <summary>Hands the window's events to the stage, and answers those that are about the window itself.</summary>
internal sealed unsafe class EventPump(NativeWindow window)
{
    public void Pump()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            Handle(happened);
        }
    }

    private static Key? StageKey(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_APPLICATION or SDL_Keycode.SDLK_MENU => Key.Menu,
        _ => null,
    };

    private static bool SwitchesFullScreen(in SDL_KeyboardEvent press) =>
        press.key == SDL_Keycode.SDLK_F11
        || (press.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER && (press.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    private void Handle(in SDL_Event happened)
    {
        // SDL_Event is a union, so the finger copied here holds meaningful values in the finger
        // cases alone.
        var (queue, finger) = (Input.Queue, happened.tfinger);
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                World.Quit();
                break;
            // The guard covers both key cases. Without it, holding F11 would flip the full screen
            // again at every repeat.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !happened.key.repeat:
                HandleKey(happened.key);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                queue.Move(MousePoint(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                queue.Press(MousePoint(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                queue.Release(MousePoint(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                queue.TurnWheel(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // A button or key let go while another window has the focus may never be reported
                // here, so whatever is held is cancelled now.
                queue.Cancel();
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                // Fingers carry their ID and the mouse none. NativeWindow turns off SDL's
                // imitation of one by the other, or a touch would arrive twice.
                queue.Press(ScreenPoint(finger.x, finger.y), (long)finger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                queue.Move(ScreenPoint(finger.x, finger.y), (long)finger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                queue.Release(ScreenPoint(finger.x, finger.y), (long)finger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                queue.Cancel((long)finger.fingerID);
                break;
        }
    }

    private void HandleKey(in SDL_KeyboardEvent happened)
    {
        switch (StageKey(happened.key), (bool)happened.down)
        {
            case ({ } key, true):
                Input.Queue.PressKey(key);
                break;
            case ({ } key, false):
                Input.Queue.ReleaseKey(key);
                break;
            case (null, true) when SwitchesFullScreen(happened):
                window.SetFullScreen(!window.IsFullScreen);
                break;
        }
    }

    /// <summary>
    /// Mouse positions come in window points, so they are divided into shares first. With 800 × 600
    /// points on 1600 × 1200 pixels, (200, 150) gives shares of 0.25 and 0.25, and so pixel (400,
    /// 900).
    /// </summary>
    private Vector2 MousePoint(float x, float y) => ScreenPoint(x / window.Points.X, y / window.Points.Y);

    /// <summary>Takes shares of the window's width and height, counted from its top left.</summary>
    private Vector2 ScreenPoint(float across, float down) => new Vector2(across, 1 - down) * window.Pixels;
}
