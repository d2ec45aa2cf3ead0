/*
 * Sends the collected metrics as JSON in a loop that runs until its launch token is cancelled.
 * Each pass of RunPass lets TakeDueReports copy and clear the metrics that are due, sends them in
 * one request through Put and sleeps for what is left of a second. Metrics are shared with the
 * code that records them, so the dictionary and each metric are read under their own locks. Put
 * turns a failed request into a null status, while other failures reach Sender, which waits and
 * starts again.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using static System.FormattableString;

namespace Tarvo.Template.Integrations.Yarrowix;

// All of this runs off the main thread, so it waits on timers and not on frames.
public sealed partial class Agent
{
    private const int Database = 1;

    private static readonly TimeSpan PassTime = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan RestartTime = TimeSpan.FromSeconds(5);

    private static DateTimeOffset Now => Clock.UtcNow;

    private static Task Sleep(TimeSpan time, CancellationToken launch) => Task.Delay(time, App.Options.WallClock, launch);

    private async Task Sender(CancellationToken launch)
    {
        // The loop owns the client: Put sends through the same object, which is disposed when this
        // method ends.
        using var client = _httpClient;
        while (!launch.IsCancellationRequested)
        {
            try
            {
                await RunPass(launch);
            }
            catch (Exception exception) when (!launch.IsCancellationRequested)
            {
                Debug.LogError(
                    $"[Yarrowix]-[Sender]: Unhandled exception {exception.Message}, restart in 5 sec. "
                    + $"Exception details: {exception}");
                await Sleep(RestartTime, launch);
            }
        }
    }

    private async Task RunPass(CancellationToken launch)
    {
        var checkTime = Now;
        var reports = TakeDueReports();
        var count = reports.Count;
        // Null both when nothing was due and when no answer came; the checks below treat the two
        // alike.
        var status = count > 0 ? await Put(reports, launch) : null;

        // A clock that was set back must not send the sender to sleep for longer than its second.
        var now = Now;
        var taken = now > checkTime ? now - checkTime : TimeSpan.Zero;
        // A pass that took 0.3 seconds sleeps for 0.7. One that took 1.5 seconds skips the sleep
        // and goes on to the next pass after a yield.
        if (taken <= PassTime)
        {
            var left = PassTime - taken;
            // True for a status outside 200 to 299. Null matches neither comparison, so a request
            // without an answer, already logged by Put, is not logged twice.
            if (status is < HttpStatusCode.OK or >= HttpStatusCode.MultipleChoices)
            {
                Debug.Log(
                    $"[Yarrowix]-[Sender]: send {count} metrics, status code {status}, "
                    + Invariant($"now sleeps for {left.TotalSeconds:N3} seconds"));
            }

            await Sleep(left, launch);
            return;
        }

        if (status is not null)
        {
            Debug.LogWarning(
                "[Yarrowix]-[Sender]: send takes more than 1 seconds to complete: "
                + Invariant($"{taken.TotalSeconds:N3} seconds for {count} metrics, status code {status}"));
        }

        await Task.Yield();
    }

    private JsonArray TakeDueReports()
    {
        Metric[] metrics;
        // Copies the metrics so that the dictionary's lock is released before any metric is
        // locked; the two kinds of lock are not held together here.
        lock (_metrics)
            metrics = [.. _metrics.Values];

        var reports = new JsonArray();
        foreach (var metric in metrics)
        {
            var now = Now;
            Metric.Snapshot snapshot;
            lock (metric)
            {
                // An empty metric keeps its last send time. With a sample time of 5, one that was
                // idle for 60 seconds is due at its first sample and reports a time of about 60.
                // At exactly 5 seconds a metric is not yet due.
                if (metric.IsEmpty || !metric.IsTimeToSend(now))
                    continue;

                // Snapshot and reset share one lock, so a sample recorded by another thread falls
                // into this report or the next and is not lost between them.
                snapshot = metric.GetSnapshot();
                metric.Reset(now);
            }

            reports.Add(Report(metric.Name, snapshot, now));
        }

        return reports;
    }

    private JsonNode Report(string name, Metric.Snapshot snapshot, DateTimeOffset now)
    {
        var data = new JsonObject { ["samples"] = snapshot.Samples, ["time"] = snapshot.Time };
        // A CounterMetric leaves the minimum at its starting value, float.MaxValue, so its report
        // has the count and the time but no avg, min or max.
        if (snapshot.Min < float.MaxValue)
            (data["avg"], data["min"], data["max"]) = (snapshot.Avg, snapshot.Min, snapshot.Max);

        return new JsonObject
        {
            ["db"] = Database,
            ["date"] = now.ToUnixTimeSeconds(),
            ["event"] = name,
            ["version"] = _version,
            ["environment"] = _environment,
            ["type"] = _serverType,
            ["instanceid"] = _instanceId,
            ["data"] = data,
        };
    }

    /// <summary>The status of the answer, or null when none came. Reports that do not get through are dropped.</summary>
    private async Task<HttpStatusCode?> Put(JsonArray reports, CancellationToken launch)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Put, _host);
            request.Content = new StringContent(reports.ToJsonString(), Encoding.UTF8, "application/json");
            // Returns once the headers have arrived, since the status is all that is used of the
            // answer.
            using var response = await _httpClient.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, launch);
            return response.StatusCode;
        }
        catch (Exception exception) when (!launch.IsCancellationRequested)
        {
            var cause = exception.GetBaseException();
            Debug.LogError(exception is HttpRequestException
                ? $"[Yarrowix]-[Sender] Http request exception '{exception.Message}' because of '{cause.Message}'. "
                    + "Check receiving service."
                : $"[Yarrowix]-[Sender] Exception '{exception.Message}' because of '{cause}'");
            return null;
        }
    }
}
