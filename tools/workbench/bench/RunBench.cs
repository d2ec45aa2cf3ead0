namespace Zumbleroo.Workbench;

/// <summary>What a frame of the run costs without drawing, and whether an hour of it leaves anything behind.</summary>
internal static class RunBench
{
    private const int FramesPerMinute = 30 * 60;

    public static void Run()
    {
        using var game = Harness.InLobby();

        // The harness keeps every line of the log, which would count as growth.
        EngineLog.MinimumLevel = LogLevel.Warning;
        game.BeginRun();
        game.Controller.CheatNoClip = true;

        var frames = Samples.Take(10 * FramesPerMinute, () => game.Step(), Play);
        Samples.Print("sim_median_ms", frames.MedianMs);
        Samples.Print("sim_p99_ms", frames.P99Ms);
        Samples.Print("alloc_median_bytes", frames.MedianBytes);
        Samples.Print("alloc_mean_bytes", frames.MeanBytes);

        // The first minutes fill the pools, as each chunk is first met; what a frame allocates from then on is the mean of
        // the next ten.
        var later = Samples.Take(10 * FramesPerMinute, () => game.Step(), Play);
        Samples.Print("alloc_mean_later_bytes", later.MeanBytes);

        // The pools fill as each chunk is first met, so the hour that is judged is a second run.
        game.Match.ResetMatch();
        game.BeginRun();
        for (var minute = 1; minute <= 60; minute++)
        {
            for (var i = 0; i < FramesPerMinute; i++, Play())
                game.Step();
            if (minute is not (10 or 30 or 60))
                continue;

            Samples.Print($"objects_minute_{minute}", Scenes.FindAll<Transform>(includeInactive: true).Count);
            Samples.Print($"memory_minute_{minute}_mb", GC.GetTotalMemory(forceFullCollection: true) / 1e6);
        }

        // Outside what is timed. Only a pit can end this run.
        void Play()
        {
            if (game.Match.IsFinished)
                game.Match.ReviveMatch();
            else
                game.Autopilot.Steer();
        }
    }
}
