using Tarvo.Engine.Toolkit;

namespace Tarvo.Engine;

/// <summary>The frame loop, and the waits that asynchronous code makes on it.</summary>
public static partial class Frame
{
    /// <summary>False in the frames that <see cref="App.DrawInterval"/> skips.</summary>
    public static bool IsDrawn => Clock.FrameCount % App.DrawInterval == 0;

    /// <summary>Runs one frame. The host calls it on the thread that launched the engine.</summary>
    public static void Step(double secondsSinceLaunch)
    {
        MainThreadContext.Install();
        Clock.Advance(secondsSinceLaunch);
        Pictures.BeginFrame(Clock.RealTime);
        InputQueue.Deliver(secondsSinceLaunch);
        HookSteps.RunStarts();

        while (Clock.TakeFixedStep())
            HookSteps.FixedSteps.Run();
        TriggerPairs.Run();

        MainThreadContext.RunPosted();
        Waiters.BeforeUpdates.Resume();
        HookSteps.RunStarts();
        HookSteps.Updates.Run();

        Routines.Advance();
        Tween.AdvanceAll();
        Animations.Advance();

        HookSteps.RunStarts();
        HookSteps.LateUpdates.Run();

        Canvases.LayOut();
        if (IsDrawn)
        {
            App.Options.Renderer?.DrawFrame();
            Pictures.Count();
        }

        Routines.AdvanceAtEndOfFrame();
        Waiters.AtEndOfFrame.Resume();
        Destruction.Run();
        Voices.Advance();
        Preferences.SaveIfDue();
    }
}
