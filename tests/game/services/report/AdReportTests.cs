/*
 * Checks when the advertisement report is sent and what it holds. Views are tracked on the
 * manager, then time, a loss of focus, a pause or quitting triggers a post to the local server.
 * Success and failure are seen through the two events, and attempts through the log.
 */
using System.Globalization;
using System.Net;
using static AdAnalyticsManager;

namespace Lumo.Tests;

public sealed class AdReportTests : WebTest
{
    readonly AdAnalyticsManager report;
    readonly List<string> errors = [];
    int sent;

    public AdReportTests()
    {
        report = Spawn(new AdAnalyticsManager { formUrl = Server.Address });
        OnDataSent += _ => sent++;
        OnSendError += errors.Add;
    }

    /// <summary>
    /// Counted from the log, since an attempt is made whether or not an answer follows, while sent
    /// rises only on success.
    /// </summary>
    int Attempts => Machine.Logged(LogLevel.Debug).Count(line => line.Contains("[AdAnalytics] Sending"));

    [Fact]
    public void APeriodEndsWithItsEightFieldsInOrderAndQuittingSendsTheNext()
    {
        TrackAdView(AdType.Interstitial, 3);
        TrackAdView(AdType.Rewarded, 2);
        TrackAdView(AdType.Banner, 5);
        // Five minutes complete one period, which is also the duration in the third field.
        Seconds(300);

        var form = Server.NextForm();
        Assert.Matches(@"^\d{8}_\d{6}_\d{4}$", form[0].Value);
        Assert.Equal(
            [
                ("entry.123456789", form[0].Value), ("entry.987654321", Installation.DeviceId), ("entry.111111111", $"{300:F2}"),
                ("entry.222222222", "3"), ("entry.333333333", "2"), ("entry.444444444", "5"), ("entry.555555555", App.Platform),
                ("entry.666666666", Clock.Date.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)),
            ],
            form);

        // Quitting sends a last report with an id of its own; the views were already delivered, so
        // its count is 0.
        Restart();
        var last = Server.NextForm();
        Assert.NotEqual(form[0], last[0]);
        Assert.Equal((Installation.DeviceId, "0"), (last[1].Value, last[3].Value));
    }

    [Fact]
    public void LeavingTheWindowSendsNewViewsAtOnceAndOldOnesOnlyAfterTheInterval()
    {
        // With no views and no interval elapsed, there is nothing to send.
        App.ReportFocus(false);
        Assert.Equal(0, Attempts);

        TrackAdView(AdType.Banner, 1);
        App.ReportPause(true);
        // Pause and loss of focus come together but must cause a single attempt.
        App.ReportFocus(false);
        UntilAnswered(() => sent == 1);
        App.ReportPause(false);
        Seconds(29);
        App.ReportFocus(false);
        Assert.Equal(1, Attempts);

        // 29 seconds were too few; at 31 a report goes out even without new views.
        Seconds(2);
        App.ReportFocus(false);
        Assert.Equal(2, Attempts);
    }

    [Fact]
    public void AFailedPostKeepsItsViewsForTheNext()
    {
        Server.Status = HttpStatusCode.InternalServerError;
        report.SendTestData();
        UntilAnswered(() => errors.Count > 0);

        Assert.StartsWith("Failed to send analytics data: ", errors.Single());
        // The ten test views still count as unsent after the failure.
        Assert.Equal((0, 10), (sent, GetTotalNewAdViewsSinceLastSend()));
    }

    [Fact]
    public void QuittingDoesNotWaitOutASilentServer()
    {
        Server.Status = null;
        // The long limit means that a quit which waited for the open request would stall for
        // minutes.
        Web.TimeLimit = TimeSpan.FromMinutes(2);
        var earlier = Web.Get(Server.Address);

        Restart();

        Assert.False(earlier.IsCompleted);
        Assert.Equal(8, Server.NextForm().Length);
    }
}
