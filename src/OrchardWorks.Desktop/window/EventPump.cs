/*
 * Drains SDL's event queue and turns pointer, touch and Back input into calls on the input
 * collector. Pump takes events until the queue is empty or a quit event comes up, and Handle
 * ignores the kinds it has no case for. Positions are scaled with the window's density and size as
 * they are at that moment, so a resize needs no extra step here.
 */
using static SDL.SDL_EventType;

namespace OrchardWorks.Desktop;

/// <summary>Passes the window's events on to the engine, in real pixels with y up.</summary>
internal sealed unsafe class EventPump(GameWindow window, InputCollector input)
{
    /// <summary>Ends the frame loop as closing the window would. Any thread may call this.</summary>
    public static void RequestQuit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>
    /// With null, SDL waits but leaves the event in the queue, so the next Pump still gets it.
    /// </summary>
    public static void SleepUntilEvent() => SDL_WaitEvent(null);

    /// <summary>Handles all waiting events. False when it is time to quit.</summary>
    public bool Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Events queued behind the quit stay unhandled.
            if (next.Type == SDL_EVENT_QUIT)
                return false;
            Handle(next);
        }
        return true;
    }

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            // Escape acts as Back, once per press: the repeats of a held key are skipped.
            case SDL_EVENT_KEY_DOWN when happening.key.key == SDL_Keycode.SDLK_ESCAPE && !happening.key.repeat:
                input.BackKeyDown();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.MouseMove(MousePixel(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.button == SDL_BUTTON_LEFT:
                input.MouseDown(MousePixel(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happening.button.button == SDL_BUTTON_LEFT:
                input.MouseUp();
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.MouseLeft();
                break;
            case SDL_EVENT_FINGER_DOWN:
                input.FingerDown((long)happening.tfinger.fingerID, FingerPixel(happening.tfinger));
                break;
            case SDL_EVENT_FINGER_MOTION:
                input.FingerMove((long)happening.tfinger.fingerID, FingerPixel(happening.tfinger));
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                input.FingerUp((long)happening.tfinger.fingerID);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                input.ReleaseAll();
                break;
        }
    }

    /// <summary>
    /// Points become pixels before y is flipped: at density 2 in a window 1080 pixels high, y = 100
    /// gives 1080 - 200 = 880.
    /// </summary>
    private Vector2 MousePixel(float x, float y) =>
        new(x * window.PixelDensity, window.PixelSize.Y - y * window.PixelDensity);

    /// <summary>
    /// SDL reports fingers as shares of the window from 0 to 1, so the density plays no part.
    /// </summary>
    private Vector2 FingerPixel(in SDL_TouchFingerEvent finger) =>
        new Vector2(finger.x, 1 - finger.y) * window.PixelSize;
}
