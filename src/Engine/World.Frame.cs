namespace Skarvo.Engine;

public sealed partial class World
{
    /// <summary>Runs one frame. While paused, it only fits the interface to the window and draws.</summary>
    /// <param name="seconds">The real time since the last frame.</param>
    /// <param name="draw">The host's renderer, if it has one.</param>
    public void Step(double seconds, Action? draw = null)
    {
        FrameClock.RealTime += seconds;
        if (IsPaused)
        {
            Ui.UpdateLayout();
            draw?.Invoke();
            return;
        }

        BeginFrame(seconds);
        Simulate();
        draw?.Invoke();
        EndFrame();
    }

    private void BeginFrame(double seconds)
    {
        FrameClock.BeginFrame(seconds, isHeld: Modal is not null);
        Graphics.BeginFrame();
        foreach (var source in PlayingSources)
            source.Advance(Clock.UnscaledDelta);
        MainThread.RunPosted(Posted);
        if (Modal is null)
            SceneLoader.CompleteNext();

        // Whatever a load has just created must start before input or a contact reaches it.
        Hooks.RunStarts();
        Input.BeginFrame();
        Ui.RoutePointer();
    }

    private void Simulate()
    {
        while (FrameClock.NextPhysicsStep())
        {
            Hooks.Run(Hook.PhysicsStep);
            Physics.Step(Clock.PhysicsStep);
            ResumeRoutines(RoutinePhase.PhysicsStep);
        }

        Hooks.RunStarts();
        Hooks.Run(Hook.Update);
        ResumeRoutines(RoutinePhase.Update);
        StepAnimations();
        Hooks.RunStarts();
        Hooks.Run(Hook.LateUpdate);
        Ui.UpdateLayout();
    }

    private void EndFrame()
    {
        ResumeRoutines(RoutinePhase.EndOfFrame);
        Graph.DestroyDue();
        PreferenceStore.FlushIfDue(Clock.RealTime);
        AtomicFile.ReportRefusals();
    }

    private void StepAnimations()
    {
        foreach (var driver in Animations)
        {
            if (!Holds(driver))
                driver.Step();
        }
    }

    private void ResumeRoutines(RoutinePhase phase)
    {
        foreach (var routine in Routines)
            routine.Resume(phase);
    }
}
