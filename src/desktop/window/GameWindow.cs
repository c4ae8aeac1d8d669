namespace Zlt20.Desktop.Window;

/// <summary>The native window. The stage draws straight into its pixels.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int IconPixels = 128;

    private static readonly SKSizeI InitialSize = new(1280, 800);
    private static readonly SKSizeI MinimumSize = new(1024, 640);

    private readonly SDL_Window* window;
    private readonly Dictionary<PointerShape, nint> cursors = [];
    private PointerShape shownShape;
    private SKRect? textInputArea;

    /// <summary>The window's surface that the last frame was drawn on, which still holds that frame's pixels.</summary>
    private SDL_Surface* drawnOn;

    /// <summary>The canvas over the window's pixels, kept from frame to frame while they stay where they are.</summary>
    private SKSurface? pixelCanvas;

    private (nint Pixels, int Width, int Height, int Pitch) pixelCanvasOn;

    /// <exception cref="StartupException">There is no display to open a window on.</exception>
    public GameWindow(string title)
    {
        SDL_SetAppMetadata(title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "zlt20");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw NoDisplay(SDL_GetError());
        }

        var driver = SDL_GetCurrentVideoDriver();
        if (driver is "offscreen" or "dummy" or "evdev" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)))
        {
            // SDL falls back on these by itself, which would leave the game running where nobody can see it.
            SDL_Quit();
            throw NoDisplay("none was found");
        }

        if (driver == "x11")
        {
            // Handing the pixels over directly takes less than half the time of going through a texture.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        window = SDL_CreateWindow(title, InitialSize.Width, InitialSize.Height, Flags);
        if (window is null)
        {
            throw NoDisplay(SDL_GetError());
        }

        SetIcon();
        SizeForDisplay();
        SDL_ShowWindow(window);

        // Only now does the window have a frame, whose title bar must not end up above a small screen.
        if (SizeForDisplay() is { } place)
        {
            SDL_SetWindowPosition(window, place.X, place.Y);
        }
    }

    /// <summary>The window's own units, which the mouse is reported in, for each point.</summary>
    public float UnitsPerPoint => PixelsPerPoint / SDL_GetWindowPixelDensity(window);

    public bool IsMinimized => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>
    /// The display's scale, or less where the window is too small to hold the narrowest layout at it.
    /// </summary>
    private float PixelsPerPoint
    {
        get
        {
            var pixels = PixelSize;
            var fitting = Math.Min((float)pixels.Width / MinimumSize.Width, (float)pixels.Height / MinimumSize.Height);
            return Math.Min(DisplayScale, fitting);
        }
    }

    private float DisplayScale => SDL_GetWindowDisplayScale(window) is > 0 and var scale ? scale : 1;

    private SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Gives the stage the window's present size and scale.</summary>
    public void Fit(Stage stage)
    {
        var (pixels, scale) = (PixelSize, PixelsPerPoint);
        stage.Resize(pixels.Width / scale, pixels.Height / scale, scale);
    }

    public void Present(Stage stage)
    {
        // The surface is fetched anew each time, because a resize replaces it.
        var target = SDL_GetWindowSurface(window);
        if (target is null)
        {
            throw new InvalidOperationException($"The window has no surface: {SDL_GetError()}");
        }

        if (target->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)
        {
            // The window's own surface keeps its pixels, so only what changed is repainted and sent to the screen.
            var repainted = stage.Draw(CanvasOver(target), holdsLastFrame: target == drawnOn);
            drawnOn = target;
            var rects = repainted.ConvertAll(run => new SDL_Rect
            {
                x = run.Left,
                y = run.Top,
                w = run.Width,
                h = run.Height,
            }).ToArray();
            if (rects.Length == 0)
            {
                return;
            }

            fixed (SDL_Rect* first = rects)
            {
                SDL_UpdateWindowSurfaceRects(window, first, rects.Length);
            }

            return;
        }

        var buffer = SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        Draw(buffer, surface => stage.Draw(surface, holdsLastFrame: false));
        SDL_BlitSurface(buffer, null, target, null);
        SDL_DestroySurface(buffer);
        SDL_UpdateWindowSurface(window);
    }

    public void ShowPointer(PointerShape shape)
    {
        if (shape == shownShape)
        {
            return;
        }

        if (!cursors.TryGetValue(shape, out var cursor))
        {
            cursors[shape] = cursor = (nint)SDL_CreateSystemCursor(shape switch
            {
                PointerShape.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
                PointerShape.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
                _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
            });
        }

        shownShape = shape;
        SDL_SetCursor((SDL_Cursor*)cursor);
    }

    /// <summary>
    /// Has typed text reported while there is a field for it, and tells an input method where that is.
    /// </summary>
    public void AcceptText(SKRect? field)
    {
        if (field == textInputArea)
        {
            return;
        }

        textInputArea = field;
        if (field is not { } box)
        {
            SDL_StopTextInput(window);
            return;
        }

        var units = SKRectI.Round(SKMatrix.CreateScale(UnitsPerPoint, UnitsPerPoint).MapRect(box));
        var area = new SDL_Rect { x = units.Left, y = units.Top, w = units.Width, h = units.Height };
        SDL_SetTextInputArea(window, &area, 0);
        SDL_StartTextInput(window);
    }

    public void Dispose()
    {
        pixelCanvas?.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static StartupException NoDisplay(string? reason) =>
        new($"The game needs a display to open its window on ({reason}).");

    /// <summary>A canvas over the window's pixels: the last one while they have not moved, or a new one.</summary>
    private SKSurface CanvasOver(SDL_Surface* target)
    {
        var on = ((nint)target->pixels, target->w, target->h, target->pitch);
        if (pixelCanvas is null || on != pixelCanvasOn)
        {
            pixelCanvas?.Dispose();
            pixelCanvas = Wrap(target);
            pixelCanvasOn = on;
        }

        return pixelCanvas;
    }

    private static T Draw<T>(SDL_Surface* target, Func<SKSurface, T> paint)
    {
        using var surface = Wrap(target);
        return paint(surface);
    }

    private static SKSurface Wrap(SDL_Surface* target) => SKSurface.Create(
        new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul), target->pixels, target->pitch);

    private void SetIcon()
    {
        var icon = SDL_CreateSurface(IconPixels, IconPixels, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        Draw(icon, surface =>
        {
            WindowIcon.Paint(surface.Canvas, IconPixels);
            return true;
        });
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>Some systems report a display's scale but leave it to the program to enlarge its window.</summary>
    /// <returns>The place that centres the window; none when the desktop's size is unknown.</returns>
    private SKPointI? SizeForDisplay()
    {
        if (FindRoom() is not { } room)
        {
            return null;
        }

        var units = DisplayScale / SDL_GetWindowPixelDensity(window);
        var (least, size) = (Within(MinimumSize), Within(InitialSize));
        SDL_SetWindowMinimumSize(window, least.Width, least.Height);
        SDL_SetWindowSize(window, size.Width, size.Height);
        return new SKPointI(room.Left + ((room.Width - size.Width) / 2), room.Top + ((room.Height - size.Height) / 2));

        SKSizeI Within(SKSizeI points) => new(
            Math.Min(room.Width, (int)MathF.Ceiling(points.Width * units)),
            Math.Min(room.Height, (int)MathF.Ceiling(points.Height * units)));
    }

    /// <summary>The part of the desktop that the task bars and the window's own frame leave for its content.</summary>
    private SKRectI? FindRoom()
    {
        SDL_Rect desk;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window), &desk))
        {
            return null;
        }

        // A system that cannot tell the frame's size leaves these at zero.
        int top, left, bottom, right;
        SDL_GetWindowBordersSize(window, &top, &left, &bottom, &right);
        return new SKRectI(desk.x + left, desk.y + top, desk.x + desk.w - right, desk.y + desk.h - bottom);
    }
}
