// What the benchmark holds the game's start and memory against: the least that a program with a window can do.
using SDL;
using static SDL.SDL3;

unsafe
{
    SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    SDL_Window* window;
    SDL_Renderer* renderer;
    if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
        || !SDL_CreateWindowAndRenderer("Empty window", 1280, 720, 0, &window, &renderer))
    {
        Console.Error.WriteLine(SDL_GetError());
        return 1;
    }

    SDL_RenderClear(renderer);
    SDL_RenderPresent(renderer);
    Console.Error.WriteLine("First picture shown");

    SDL_Event next;
    while (SDL_WaitEvent(&next) && next.Type != SDL_EventType.SDL_EVENT_QUIT)
        continue;
    return 0;
}
