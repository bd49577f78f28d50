using System.Numerics;
using Raylib_cs;
using Zestwick.Desktop.Input;
using Zestwick.Desktop.Rendering;
using Zestwick.Game;
using Zestwick.Platform;

namespace Zestwick.Desktop;

/// <summary>
/// A start the save store refused, told in a small window as well as on stderr, so a copy started from the desktop's
/// menu does not just vanish. It stays until the player closes it (OK, Enter, Escape or the window's own close).
/// </summary>
internal static class RefusedStartWindow
{
    public const int Width = 720;
    private const int TallestHeight = 420;
    public const int Margin = 32;
    private const int HeadingSize = 30;
    private const int BodySize = 22;
    private const int ButtonSize = 24;
    public static readonly Vector2 ButtonExtent = new(132, 48);

    /// <summary>Shows the window; with a screenshot file it draws once, saves the picture and closes. Returns false when no window can open.</summary>
    public static bool Show(string heading, string body, LaunchOptions options)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow(Width, 240, heading);
        if (!Raylib.IsWindowReady()) return false;
        try
        {
            Raylib.SetExitKey(KeyboardKey.Null);
            Raylib.SetTargetFPS(30);
            string text = heading + body + "OK";
            var bold = LoadFont("Quicksand-Bold.ttf", HeadingSize * 2, text);
            var medium = LoadFont("Quicksand-Medium.ttf", BodySize * 2, text);
            var lines = Wrap(medium, body, BodySize, Width - 2 * Margin);
            // As tall as the text needs: the folder's name may take several lines.
            int height = Math.Min(TallestHeight, Margin + HeadingSize + 18 + lines.Count * (BodySize + 8) + 24 + (int)ButtonExtent.Y + Margin);
            Raylib.SetWindowSize(Width, height);
            int monitor = Raylib.GetCurrentMonitor();
            Raylib.SetWindowPosition((Raylib.GetMonitorWidth(monitor) - Width) / 2, (Raylib.GetMonitorHeight(monitor) - height) / 2);
            var button = new Rectangle(Width - Margin - ButtonExtent.X, height - Margin - ButtonExtent.Y, ButtonExtent.X, ButtonExtent.Y);
            Console.WriteLine("The refused start is told in a window; closing it ends the program.");
            if (options.ScreenshotFile is { } file) return SaveScreenshot(file, height, () => Draw(bold, medium, heading, lines, button, hovered: false));

            var started = DateTime.UtcNow;
            // The game's own button source, so a click quicker than a frame still closes the window.
            using var buttons = (IButtonEdgeSource?)XInputButtonSource.TryOpen(out _) ?? new SampledButtonSource();
            var edges = new List<PointerEdge>();
            bool pressedOnButton = false, closed = false;
            while (!closed && !Raylib.WindowShouldClose())
            {
                var pointer = Raylib.GetMousePosition();
                bool hovered = Raylib.CheckCollisionPointRec(pointer, button);
                edges.Clear();
                buttons.Collect(new PointerContext(pointer, Raylib.IsCursorOnScreen(), Raylib.IsMouseButtonDown(MouseButton.Left)), edges);
                foreach (var edge in edges)
                {
                    bool onButton = Raylib.CheckCollisionPointRec(edge.Position, button);
                    if (edge.Down) pressedOnButton = onButton;
                    else if (pressedOnButton && onButton) closed = true;
                }
                // Queued presses, so a key tapped quicker than a frame counts too.
                for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
                    if (key is KeyboardKey.Enter or KeyboardKey.KpEnter or KeyboardKey.Escape or KeyboardKey.Space) closed = true;
                if (options.QuitAfter is float seconds && (DateTime.UtcNow - started).TotalSeconds >= seconds) closed = true;
                Raylib.BeginDrawing();
                Draw(bold, medium, heading, lines, button, hovered);
                Raylib.EndDrawing();
            }
            Raylib.UnloadFont(bold);
            Raylib.UnloadFont(medium);
            return true;
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static void Draw(Font bold, Font medium, string heading, List<string> lines, Rectangle button, bool hovered)
    {
        Raylib.ClearBackground(Colour(Palette.Cream));
        Raylib.DrawRectangle(0, 0, Width, 8, Colour(Palette.Orange));
        var at = new Vector2(Margin, Margin);
        Raylib.DrawTextEx(bold, heading, at, HeadingSize, 0, Colour(Palette.Tomato));
        at.Y += HeadingSize + 18;
        foreach (var line in lines)
        {
            Raylib.DrawTextEx(medium, line, at, BodySize, 0, Colour(Palette.Ink));
            at.Y += BodySize + 8;
        }
        Raylib.DrawRectangleRounded(button, 0.4f, 8, Colour(hovered ? Palette.Leaf.WithAlpha(0.85f) : Palette.Leaf));
        var label = Raylib.MeasureTextEx(bold, "OK", ButtonSize, 0);
        Raylib.DrawTextEx(bold, "OK", new Vector2(button.X + (button.Width - label.X) / 2, button.Y + (button.Height - label.Y) / 2), ButtonSize, 0, Color.White);
    }

    /// <summary>Words to lines no wider than <paramref name="width"/>; a word wider than that (a long folder path) breaks where it must.</summary>
    public static List<string> Wrap(Font font, string text, int size, float width)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string tried = line.Length == 0 ? word : line + " " + word;
            if (Raylib.MeasureTextEx(font, tried, size, 0).X <= width)
            {
                line = tried;
                continue;
            }
            if (line.Length > 0) lines.Add(line);
            line = word;
            while (Raylib.MeasureTextEx(font, line, size, 0).X > width && line.Length > 1)
            {
                int fits = line.Length - 1;
                while (fits > 1 && Raylib.MeasureTextEx(font, line[..fits], size, 0).X > width) fits--;
                // A path breaks best after one of its slashes.
                int slash = line.LastIndexOf('/', fits - 1);
                if (slash > 0) fits = slash + 1;
                lines.Add(line[..fits]);
                line = line[fits..];
            }
        }
        if (line.Length > 0) lines.Add(line);
        return lines;
    }

    /// <summary>The game's font with every letter the window shows (a folder's name may have any).</summary>
    private static Font LoadFont(string file, int size, string text)
    {
        string path = Path.Combine(DesktopApp.AssetsRoot, "fonts", file);
        if (!File.Exists(path)) return Raylib.GetFontDefault();
        var codepoints = new SortedSet<int>(Enumerable.Range(32, 95));
        for (int i = 0; i < text.Length; i++)
        {
            if (char.IsSurrogatePair(text, i)) codepoints.Add(char.ConvertToUtf32(text, i++));
            else if (!char.IsSurrogate(text[i])) codepoints.Add(text[i]);
        }
        var font = Raylib.LoadFontEx(path, size, [.. codepoints], codepoints.Count);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    private static bool SaveScreenshot(string file, int height, Action draw)
    {
        var target = Raylib.LoadRenderTexture(Width, height);
        Raylib.BeginTextureMode(target);
        draw();
        Raylib.EndTextureMode();
        bool saved = PictureFile.Save(target, file, out string full);
        Raylib.UnloadRenderTexture(target);
        Console.WriteLine(saved ? $"Screenshot saved to {full}" : $"The screenshot could not be written to {full}.");
        return true;
    }

    private static Color Colour(Color4 c) => ColorConvert.Premultiplied(c);
}
