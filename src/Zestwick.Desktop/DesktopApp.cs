using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Zestwick.Desktop.Audio;
using Zestwick.Desktop.Hosting;
using Zestwick.Desktop.Input;
using Zestwick.Desktop.Rendering;
using Zestwick.Game;
using Zestwick.Game.Sounds;
using Zestwick.Platform;
using Zestwick.Platform.Audio;
using Zestwick.Platform.Prefs;
using Zestwick.Platform.Services;

namespace Zestwick.Desktop;

/// <summary>The program: a window, the save store, the engine running in real time, and the drawing.</summary>
internal sealed class DesktopApp
{
    private const int WindowWidth = 1280;
    private const int WindowHeight = 720;
    /// <summary>Steps at the end of a screenshot run drawn as the window draws them.</summary>
    private const int ScreenshotTailSteps = 120;

    private readonly LaunchOptions _options;
    private readonly Log _bootLog = new(Console.WriteLine);
    private Engine? _engine;
    private volatile bool _quit;
    private volatile bool _windowOpen;

    /// <summary>The window's size; while it is still opening (the game is built meanwhile), the size it opens at.</summary>
    private Vector2 WindowSize() => _windowOpen ? new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) : new Vector2(WindowWidth, WindowHeight);

    public DesktopApp(LaunchOptions options) => _options = options;

    /// <summary>
    /// Resolved from the program's own folder, so the working directory it is launched from does
    /// not matter.
    /// </summary>
    public static string AssetsRoot => Path.Combine(AppContext.BaseDirectory, "assets");

    public int Run()
    {
        // The window's GL driver loads while the save opens.
        SoftwareGlPreload.Start();
        // Ctrl+C or a polite kill ends the game like closing the window, so the save is flushed.
        using var interrupt = System.Runtime.InteropServices.PosixSignalRegistration.Create(System.Runtime.InteropServices.PosixSignal.SIGINT, StopOnSignal);
        using var terminate = System.Runtime.InteropServices.PosixSignalRegistration.Create(System.Runtime.InteropServices.PosixSignal.SIGTERM, StopOnSignal);
        string folder;
        try
        {
            folder = _options.DataDir ?? SaveFolder.Default(Environment.GetEnvironmentVariable);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            return RefuseStart(ex.Message, "Zestwick Grill can't start", ex.Message);
        }
        FreedMemory.KeepLittle();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var bold = Task.Run(() => FontSet.Rasterize(FontSet.BoldFile(AssetsRoot)));
        // The save, the sound, the game and its first scene's pictures need no window: they are made while it opens.
        var opening = Task.Run(() => OpenSave(folder));
        var starting = opening.ContinueWith(done => done.Result.Store is { } opened ? StartUp(opened, done.Result.Http!, done.Result.Settings!, folder) : default,
            TaskContinuationOptions.ExecuteSynchronously);
        // Multisampling is chosen as the window opens: asked for on the command line, the window waits for the save as it
        // does when another copy is seen holding the save (the refusal then needs no game window before its own).
        bool windowFirst = !_options.Msaa && !SaveInUse.Seen(folder);
        if (windowFirst) OpenWindow(msaa: false);
        var save = opening.GetAwaiter().GetResult();
        if (save.Store is not { } store)
        {
            if (windowFirst) CloseWindow();
            return save.Refuse!();
        }
        using (store)
        using (save.Http)
        {
            // The stored setting turns multisampling on from the next start; a window opened without it opens again.
            bool msaa = _options.Msaa || store.GetInt(PlayerSettings.AntiAliasingKey) == 1;
            if (windowFirst && msaa) CloseWindow();
            if (!_windowOpen) OpenWindow(msaa);
            IAudioOutput? audio = null;
            try
            {
                (audio, var engine, var ahead) = starting.GetAwaiter().GetResult();
                if (engine is null) return 2;
                _engine = engine;
                // The game was made on the start-up thread; from here it runs on this one.
                engine.MakeCurrent();
                ShowHouseAdAsked(engine);
                // The kept picture of the still screen has one sample a pixel, so it stays off with multisampling.
                using var renderer = new SceneRenderer(engine, AssetsRoot, keepStill: !msaa && !_options.RedrawAll, ahead, bold.GetAwaiter().GetResult());
                Milestone("fonts ready");
                return _options.ScreenshotFile is { } file ? RunScreenshot(engine, renderer, file) : RunInteractive(engine, renderer, audio);
            }
            finally
            {
                (audio as IDisposable)?.Dispose();
                CloseWindow();
            }
        }
    }

    private void OpenWindow(bool msaa)
    {
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (msaa ? ConfigFlags.Msaa4xHint : 0));
        Raylib.InitWindow(WindowWidth, WindowHeight, "Zestwick Grill");
        _windowOpen = true;
        Milestone("window open");
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    private void CloseWindow()
    {
        _windowOpen = false;
        Raylib.CloseWindow();
    }

    /// <summary>The save store with the settings and the network client made from its folder, or how to refuse the start.</summary>
    private readonly record struct OpenedSave(PrefsStore? Store, GameSettings? Settings, DesktopHttp? Http, Func<int>? Refuse);

    private OpenedSave OpenSave(string folder)
    {
        PrefsStore store;
        try
        {
            store = PrefsStore.Open(folder, Console.WriteLine, () => DateTime.Now, SaveProgress.Lost);
        }
        catch (PrefsLockedException ex)
        {
            return new OpenedSave(null, null, null, () => RefuseStart(ex.Message, "Zestwick Grill is already running",
                $"Another copy of the game is using the save folder {ex.Folder}. Switch to that window, or close it and start the game again."));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            string reason = $"The save folder {folder} cannot be used: {ex.Message}";
            return new OpenedSave(null, null, null, () => RefuseStart(reason, "Zestwick Grill can't start", reason));
        }
        var settings = DesktopSettings.Load(folder, _options, Environment.GetEnvironmentVariable, Console.WriteLine);
        var http = new DesktopHttp(() => _engine, timeout: TimeSpan.FromSeconds(settings.HttpTimeoutSeconds));
        return new OpenedSave(store, settings, http, null);
    }

    /// <summary>Exit code 3: the message on stderr for scripts, and in a small window for a player who started the game from a menu.</summary>
    private int RefuseStart(string errorLine, string heading, string body)
    {
        Console.Error.WriteLine(errorLine);
        if (!RefusedStartWindow.Show(heading, body, _options)) Console.Error.WriteLine("(No window could be opened to say so.)");
        return 3;
    }

    private void ShowHouseAdAsked(Engine engine)
    {
        if (_options.HouseAd is "interstitial") HouseAdCards.For(engine).ShowInterstitialNow();
        else if (_options.HouseAd is "rewarded") HouseAdCards.For(engine).ShowRewarded(() => engine.Log.Info("ads: the reward would be granted now"));
    }

    private void StopOnSignal(System.Runtime.InteropServices.PosixSignalContext context)
    {
        // Cancelling the signal's default action keeps the process alive long enough for the loop
        // to see _quit, leave, and let Run dispose the store.
        context.Cancel = true;
        _quit = true;
        Console.WriteLine($"Stopping on {context.Signal}; saving first.");
    }

    private static IAudioOutput CreateAudio() => RaylibAudioOutput.Create(Console.WriteLine, GameSounds.Library);

    /// <summary>The sound output, the game, and the pictures of its first scene read from their files, for the window's size.</summary>
    private (IAudioOutput Audio, Engine? Engine, TextureCache.PicturesReadAhead? Pictures) StartUp(PrefsStore store, DesktopHttp http, GameSettings settings, string folder)
    {
        var audio = CreateAudio();
        var engine = StartGame(store, audio, http, settings, folder);
        if (engine is null) return (audio, null, null);
        Milestone("game started");
        var sizes = SceneRenderer.PictureSizes(engine, Viewport.Fit(WindowWidth, WindowHeight, HouseBannerShowing).PixelsPerUnit);
        var pictures = TextureCache.PicturesReadAhead.Read(AssetsRoot, sizes);
        Milestone($"first pictures read in {pictures.Ms:0} ms");
        return (audio, engine, pictures);
    }

    private Engine? StartGame(PrefsStore store, IAudioOutput audio, DesktopHttp http, GameSettings settings, string folder)
    {
        var engineOptions = new EngineOptions
        {
            Prefs = store,
            Seed = _options.Seed ?? (ulong)DateTime.Now.Ticks,
            LogSink = Console.WriteLine,
            AudioOutput = audio,
            Clips = GameSounds.Library,
            Services = log => DesktopServices.Create(log,
                new DesktopDevice(log, WindowSize, () => _quit = true, () => _engine ?? Engine.Current), http, store, folder,
                () => _engine ?? Engine.Current),
        };
        // The day in progress is kept beside the save, so a crash or a closed window can continue it.
        var dayFile = new Zestwick.Platform.Prefs.DiskKeptFile(folder, DaySnapshot.FileName, Console.WriteLine);
        var start = new GameStartOptions { Engine = engineOptions, Level = _options.Level, PlayableDaysOnly = true, Settings = settings, DayFile = dayFile };
        if (_options.Scene is { } scene) start = start with { FirstScene = scene };
        try
        {
            return GameRun.Start(start);
        }
        catch (ArgumentException)
        {
            Console.Error.WriteLine($"There is no scene named \"{LogText.Outside(_options.Scene)}\".");
            return null;
        }
    }

    private int RunInteractive(Engine engine, SceneRenderer renderer, IAudioOutput audio)
    {
        var pacer = new FramePacer();
        var clock = new FrameClock(Raylib.WaitTime);
        // With --redraw-all every frame is drawn in full, to compare with.
        var gate = _options.RedrawAll ? null : new DrawGate();
        long loopStart = Stopwatch.GetTimestamp();
        var autoplayer = _options.Autoplay ? new AutoPlayer(engine, _options.Seed ?? 1) : null;
        using var buttons = OpenButtonSource(engine.Log);
        var feed = new InputFeed();
        var pads = new GamepadFeed(OpenGamepads(engine), engine.Log);
        bool? focused = null;
        var stats = _options.FrameStats ? new FrameStatsLog(Console.WriteLine, ResidentMemory.Read, ProcessorMilliseconds) : null;
        long firstShownAt = -1;
        var window = new WindowSettings(WindowWidth, WindowHeight);
        while (!Raylib.WindowShouldClose() && !_quit && !engine.QuitRequested)
        {
            ReadKeys(feed);
            window.Update();
            bool nowFocused = Raylib.IsWindowFocused();
            if (focused is bool was && was != nowFocused) engine.ApplicationPause(!nowFocused);
            focused = nowFocused;

            var viewport = CurrentViewport();
            var pointer = viewport.ToUnits(Raylib.GetMousePosition());
            // Read right after the library's poll (the end of the last frame), so its view of the pointer is as fresh as the edges.
            var context = new PointerContext(pointer, Raylib.IsCursorOnScreen(), Raylib.IsMouseButtonDown(MouseButton.Left));
            buttons.Collect(context, feed.Edges);
            for (int drops = buttons.TakeSecondaryPresses(); drops > 0; drops--) feed.AddKey(GameKey.Drop);
            pads.Read(engine);
            int steps = pacer.StepsFor(clock.Tick());
            if (autoplayer is not null) feed.RunScripted(engine, steps, FramePacer.Step, autoplayer.NextPointer);
            else feed.RunSteps(engine, steps, FramePacer.Step, pointer);
            pads.Rumble(engine);

            // A frame the same as the one on screen is not drawn: the window keeps showing it.
            var change = renderer.Prepare(viewport);
            double now = Stopwatch.GetElapsedTime(loopStart).TotalSeconds;
            bool draw = gate?.ShouldDraw(change, renderer.Lag, nowFocused, now) ?? true;
            if (draw)
            {
                Raylib.BeginDrawing();
                renderer.Draw(viewport);
                // The library's end of frame, less its wait and its poll: the clock waits, and the poll follows the wait.
                Rlgl.DrawRenderBatchActive();
                Raylib.SwapScreenBuffer();
                gate?.Drawn(now);
                long shownAt = Stopwatch.GetTimestamp();
                if (firstShownAt < 0) firstShownAt = shownAt;
                stats?.FrameShown(shownAt, renderer.DrawCalls, shownAt == firstShownAt ? MillisecondsSinceProcessStart() : 0);
            }
            else
            {
                stats?.FrameUndrawn();
            }
            if (_options.QuitAfter is float quitAfter && firstShownAt >= 0 && Stopwatch.GetElapsedTime(firstShownAt).TotalSeconds >= quitAfter) _quit = true;
            clock.WaitForNext(engine.Time.TargetFrameRate, draw);
            Raylib.PollInputEvents();
            (audio as RaylibAudioOutput)?.Update();
        }
        engine.ApplicationQuit();
        if (stats is not null)
        {
            stats.Finish();
            Console.WriteLine($"pictures_loaded: {renderer.PicturesLoaded}");
            Console.WriteLine($"pictures_shrunk: {renderer.PicturesShrunk}");
            Console.WriteLine($"pictures_reloaded: {renderer.PicturesReloaded}");
            Console.WriteLine($"picture_mb: {renderer.PictureBytes / 1048576.0:0.0}");
            Console.WriteLine($"picture_load_ms: {renderer.PictureLoadMs:0}");
            Console.WriteLine($"label_textures: {renderer.LabelTextures}");
        }
        return 0;
    }

    /// <summary>Every key press of the last poll, quick ones included (the library queues presses).</summary>
    private static void ReadKeys(InputFeed feed)
    {
        bool shift = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);
        // GetKeyPressed removes one key from the queue per call and gives Null once it is empty,
        // so the loop drains every waiting press. Keys that map to GameKey.None are dropped.
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            if (key == KeyboardKey.Escape) feed.AddBackPress();
            else if (key == KeyboardKey.F11) WindowSettings.ToggleFullscreen();
            else if (KeyMap.ToGameKey(key, shift) is var gameKey and not GameKey.None) feed.AddKey(gameKey);
        }
    }

    /// <summary>The real controllers, or the command line's stand-in one (its clock is the game's own, as the taps' is).</summary>
    private IGamepads OpenGamepads(Engine engine)
    {
        if (_options.PadName is not { } name) return new RaylibGamepads();
        engine.Log.Info($"Controller: a stand-in named {LogText.Outside(name)} with {_options.PadPresses.Count} presses; real controllers are not read.");
        return new ScriptedGamepads(name, _options.PadPresses, () => engine.Time.UnscaledTime);
    }

    /// <summary>
    /// Tries the XInput source first and falls back to sampling, logging the reason. The caller
    /// owns the returned source and disposes it.
    /// </summary>
    private static IButtonEdgeSource OpenButtonSource(Log log)
    {
        if (XInputButtonSource.TryOpen(out string reason) is { } raw)
        {
            log.Info($"Mouse buttons: {raw.Description}.");
            return raw;
        }
        var sampled = new SampledButtonSource();
        log.Info($"Mouse buttons: {sampled.Description} ({reason}); a click quicker than a frame may be missed.");
        return sampled;
    }

    private int RunScreenshot(Engine engine, SceneRenderer renderer, string file)
    {
        int totalSteps = (int)MathF.Ceiling(_options.ScreenshotAfter / FramePacer.Step);
        // The last second is readied and drawn frame by frame as the window does it (a label's picture depends on the sizes
        // it was drawn at before), frames left undrawn when unchanged, so the shot shows what the window would;
        // with --redraw-all every one of those frames is drawn.
        int tail = Math.Min(totalSteps, ScreenshotTailSteps);
        var taps = new TapReplay(_options.Taps);
        var autoplayer = _options.Autoplay ? new AutoPlayer(engine, _options.Seed ?? 1) : null;
        var pads = _options.PadName is not null ? new GamepadFeed(OpenGamepads(engine), engine.Log) : null;
        int done = 0;
        while (done < totalSteps - tail && !Raylib.WindowShouldClose())
        {
            for (int i = 0; i < 12 && done < totalSteps - tail; i++, done++)
            {
                pads?.Read(engine);
                engine.Step(FramePacer.Step, autoplayer?.NextPointer() ?? taps.PointerAt(done * FramePacer.Step));
            }
            Raylib.BeginDrawing();
            renderer.Draw(CurrentViewport());
            Raylib.EndDrawing();
        }

        var target = Raylib.LoadRenderTexture(WindowWidth, WindowHeight);
        var fit = Viewport.Fit(WindowWidth, WindowHeight, HouseBannerShowing);
        var gate = _options.RedrawAll ? null : new DrawGate();
        for (; done < totalSteps; done++)
        {
            pads?.Read(engine);
            engine.Step(FramePacer.Step, autoplayer?.NextPointer() ?? taps.PointerAt(done * FramePacer.Step));
            fit = Viewport.Fit(WindowWidth, WindowHeight, HouseBannerShowing);
            double now = (done + 1) * (double)FramePacer.Step;
            var change = renderer.Prepare(fit, target);
            if (gate is not null && !gate.ShouldDraw(change, renderer.Lag, focused: true, now)) continue;
            renderer.Draw(fit, target);
            gate?.Drawn(now);
        }
        // A shot is taken at once: a slow change still waiting for its turn is drawn now; an unchanged frame is not.
        if (tail == 0 || (gate is not null && renderer.Prepare(fit, target) != ScreenChange.None)) renderer.Draw(fit, target);
        bool saved = PictureFile.Save(target, file, out string full);
        Raylib.UnloadRenderTexture(target);
        engine.ApplicationQuit();
        if (!saved)
        {
            Console.Error.WriteLine($"The screenshot could not be written to {full}.");
            return 1;
        }
        Console.WriteLine($"Screenshot saved to {full}");
        return 0;
    }

    /// <summary>With --frame-stats, how long start-up took to reach each step (the first frame's time is made of these).</summary>
    private void Milestone(string what)
    {
        if (_options.FrameStats) Console.WriteLine($"frame-stats: {what} {MillisecondsSinceProcessStart():0} ms after the process started");
    }

    private static double ProcessorMilliseconds()
    {
        // A Process object caches what it has read, so a new one is taken for each reading.
        using var self = Process.GetCurrentProcess();
        return self.TotalProcessorTime.TotalMilliseconds;
    }

    private static double MillisecondsSinceProcessStart()
    {
        using var self = Process.GetCurrentProcess();
        return (DateTime.Now - self.StartTime).TotalMilliseconds;
    }

    /// <summary>
    /// Worked out afresh for each frame, because the window can be resized and the banner can come
    /// and go.
    /// </summary>
    private static Viewport CurrentViewport() => Viewport.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), HouseBannerShowing);

    // The picture makes room for the house banner only while it shows.
    private static bool HouseBannerShowing => HouseAdCards._instance is { IsAlive: true, BannerShowing: true };
}
