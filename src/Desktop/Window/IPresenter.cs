using SDL;

namespace KeepersVoyage.Desktop;

/// <summary>A window, and one way of getting a recorded frame into it.</summary>
unsafe interface IPresenter : IDisposable
{
    SDL_Window* Window { get; }

    void Present(Renderer renderer, int width, int height);
}
