using System.Globalization;
using Engine;
using Engine.UI;
using Quor.Models;

namespace Quor.UI;

/// <summary>
/// The counter on a lobby icon, tab or list entry: a number over a back that shows only while the number is above
/// zero. Kinds that poll run the timed refresh loop, which waits on the wall clock and resumes on the main thread.
/// </summary>
public class BaseBadge : Component
{
    public Text? Count;
    public GameObject? Back;
    public BadgeUpdateType UpdateLogic;
    public int IntervalMiliseconds = 1000;

    public bool ActiveUpdate { get; set; }

    // One loop per badge: a badge shown again while its last wait is still pending keeps that loop instead of
    // starting a second one, and destroying the badge cancels the pending wait.
    private bool _loopRunning;
    private readonly CancellationTokenSource _destroyed = new();

    /// <summary>Shows <paramref name="count"/>; a badge without a back changes nothing.</summary>
    public void UpdateCount(int count)
    {
        if (Back is null)
        {
            return;
        }
        Back.SetActive(count > 0);
        if (Count is not null)
        {
            Count.Content = count.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Starts the timed refresh loop when this badge polls, and returns at once.</summary>
    public void StartUpdateInterval()
    {
        if (UpdateLogic != BadgeUpdateType.UPDATE_WITH_INTERVAL)
        {
            return;
        }
        ActiveUpdate = true;
        if (!_loopRunning)
        {
            _ = RefreshLoop();
        }
    }

    public void StopUpdateInterval() => ActiveUpdate = false;

    /// <summary>Called by the loop after each wait.</summary>
    public virtual void OnUpdateInterval()
    {
    }

    /// <summary>Shows the count of a successful answer; a failed one leaves the number as it is.</summary>
    protected void ShowAnswer(QuorBadgeResult? result)
    {
        if (result is { IsSuccess: true })
        {
            UpdateCount(result.Count);
        }
    }

    protected override void OnDestroyed()
    {
        ActiveUpdate = false;
        _destroyed.Cancel();
        _destroyed.Dispose();
    }

    private async Task RefreshLoop()
    {
        _loopRunning = true;
        try
        {
            while (ActiveUpdate && !IsNull(this))
            {
                await Task.Delay(TimeSpan.FromMilliseconds(IntervalMiliseconds), Runtime.Current.TimeProvider, _destroyed.Token).ConfigureAwait(true);
                OnUpdateInterval();
            }
        }
        catch (OperationCanceledException)
        {
            // The badge was destroyed during a wait.
        }
        catch (Exception e) when (e is InvalidOperationException or ObjectDisposedException)
        {
            Log.Warning($"A badge's refresh loop ended: {e.Message}");
        }
        finally
        {
            _loopRunning = false;
        }
    }
}
