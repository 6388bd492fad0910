/*
 * Runs one session from start to finish: it opens what the game needs, starts the game and then
 * loops, one engine step and one drawn frame per turn. Play owns the signals, save folder, window
 * and speakers, and leaving it disposes them in the reverse order. A minimised window takes the
 * loop into a paused wait, which ends on restore or on a request to quit.
 */
using System.Diagnostics;
using System.Net.NetworkInformation;
using Hoardkeep.Desktop.Launch;
using Hoardkeep.Desktop.Sound;
using Hoardkeep.Game.Scenes;
using Hoardkeep.HouseAds;
using Raylib_cs;

namespace Hoardkeep.Desktop.Windowing;

/// <summary>Plays the game in a window, on the real clock, until the player quits.</summary>
internal static class DesktopGame
{
    private static readonly TimeSpan MinimisedPoll = TimeSpan.FromMilliseconds(100);

    public static void Play(LaunchSettings settings)
    {
        HeadStart.Begin();
        using var signals = new QuitSignals();
        using var folder = new SaveFolder(settings.SaveDir);
        // Runs on another thread while the window opens; reading Result below waits for whatever
        // is left of it.
        var isOnline = Task.Run(NetworkInterface.GetIsNetworkAvailable);
        using var window = new GameWindow(settings.Size);
        var ads = new HouseAdLibrary();
        var runtime = new RuntimeSetup
        {
            Platform = settings.Platform,
            Seed = settings.Seed ?? Random.Shared.Next(),
            Prefs = folder.Prefs,
            LogSink = folder.WriteLog,
            Java = ads,
            IsOnline = isOnline.Result,
            HasWindow = true,
            OpenLink = Browser.Open,
        };
        GameLauncher.Start(runtime, settings.Game);

        using var speakers = new Speakers();
        WindowInput.Listen();
        var frame = Stopwatch.StartNew();
        while (!ShouldQuit(signals))
        {
            if (Raylib.IsWindowMinimized())
            {
                SitOutMinimised(signals, speakers);
                // Without this the next step would be given all the minimised time as one long
                // frame.
                frame.Restart();
                continue;
            }

            var seconds = (float)frame.Elapsed.TotalSeconds;
            frame.Restart();
            Raylib.SetTargetFPS(Device.TargetFrameRate);
            // Set before the input report, which multiplies pointer places by this size.
            Device.ScreenSize = GameWindow.Pixels;
            WindowInput.Report();
            Runtime.Step(seconds);
            ads.Deliver();
            speakers.Play();
            window.Draw();
        }

        // Comes before the disposals, while the save folder and window are still open.
        Runtime.Quit();
    }

    private static bool ShouldQuit(QuitSignals signals) =>
        signals.Requested.IsCancellationRequested || Raylib.WindowShouldClose();

    private static void SitOutMinimised(QuitSignals signals, Speakers speakers)
    {
        Runtime.Pause();
        // The loop below never calls this, so the mixer gets its one look at the paused game here.
        speakers.Play();
        while (Raylib.IsWindowMinimized() && !ShouldQuit(signals))
        {
            Thread.Sleep(MinimisedPoll);
            // No frame is drawn here to poll events, so without this neither a restore nor a close
            // would be noticed.
            Raylib.PollInputEvents();
        }

        // A game that is closed from here quits paused, so that its save counts this time as offline.
        if (!ShouldQuit(signals))
            Runtime.Resume();
    }
}
